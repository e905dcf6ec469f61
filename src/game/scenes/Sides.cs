using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.scenes;

/// <summary>The people on the court, as the scene builder hands them to the components that use them.</summary>
internal sealed class Sides
{
    public SceneObject?[] HumanPlayers = new SceneObject?[5];
    public SceneObject?[] ComputerPlayers = new SceneObject?[5];
    public List<Humain> Humains = new();
    public List<Computer> Computers = new();
    public SceneObject HumanKeeper = null!, ComputerKeeper = null!;
    public SceneObject HumanFakeBall = null!, ComputerFakeBall = null!;
}
