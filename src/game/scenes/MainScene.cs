using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.scenes;

/// <summary>The match scene "main".</summary>
public static class MainScene
{
    public static void Build(Runtime runtime)
    {
    }
}
