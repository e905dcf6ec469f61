namespace FutsalLima.Game.content.textures;

/// <summary>The court as the match scene lays it out, in world units.</summary>
internal static class CourtDimensions
{
    public const float MinX = -42.5f, MaxX = 33.5f, MinZ = -10f, MaxZ = 28f;
    public const float HalfwayX = -4.5f, CentreZ = 9f;
    public const float GoalHalfWidth = 6f, GoalHeight = 4.5f, GoalDepth = 3f;
    public const float CentreCircleRadius = 5.7f;
    public const float PenaltyAreaRadius = 11.4f;
    public const float PenaltySpotDistance = 11.4f;
    public const float SecondPenaltySpotDistance = 19f;
    public const float LineWidth = 0.25f;
}
