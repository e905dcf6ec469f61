/*
 * Carries the match scene's objects between the methods that make them and those that connect
 * them; it holds only assignable fields and no logic, so the order of filling and reading rests
 * wholly with its users.
 */
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The match scene's pieces once they are made, as the builders hand them to those that wire them.</summary>
internal sealed class MatchParts
{
    /// <summary>
    /// Like the other fields here it starts as null, and null! only quiets the compiler, so code
    /// that reads a field before a builder has assigned it gets null.
    /// </summary>
    public MatchCamera Camera = null!;
    public ArenaBuilder.Arena Arena = null!;
    public List<Material> BallLooks = null!;
    public Ball Ball = null!;
    public List<TextureData> Kits = null!;
    public Material HumanKit = null!, ComputerKit = null!;
    public Sides Sides = null!;
    public SideMarks HumanMarks = null!, ComputerMarks = null!;
    public GoalPlayer HumanKeeper = null!, ComputerKeeper = null!;
    public PlayerController Human = null!;
    public ComputerController Computer = null!;
    public SceneObject FeintMarker = null!, Victory = null!;
    public kontrolmusik Music = null!;
    public Manager Manager = null!;
    public PlayControls Controls = null!;
}
