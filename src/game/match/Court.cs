namespace FutsalLima.Game.match;

/// <summary>The match court's fixed places, in world units.</summary>
internal static class Court
{
    public const float MinX = -42.5f, MaxX = 33.5f, MinZ = -10f, MaxZ = 28f;
    public const float HalfwayX = -4.5f, CentreZ = 9f;
    public const float GoalHalfWidth = 6f, GoalHeight = 4.5f, GoalDepth = 3f;
    public const float HumanKeeperX = -41f, ComputerKeeperX = 32f;
    public const float BallRadius = 0.5f;
    public const float PlayerHeight = 1f;

    /// <summary>The computer side is placed as the human side mirrored about the halfway line.</summary>
    public static float Mirror(float x) => 2f * HalfwayX - x;
}
