using System.Numerics;

namespace FutsalLima.Game.scenes;

/// <summary>
/// Where the human side stands and runs, as (x, z); the computer side uses the same places
/// mirrored about the halfway line. A diamond: player 1 the pivot following the ball, players
/// 2 and 3 on the wings, player 4 the last man.
/// </summary>
internal static class Formation
{
    /// <summary>Start spots: their z is each player's lane.</summary>
    public static readonly Vector2[] Start = { new(-14f, 9f), new(-16f, 20f), new(-16f, -2f), new(-28f, 9f) };

    /// <summary>Where each player back-pedals to while a goalkeeper holds the ball.</summary>
    public static readonly Vector2[] FallBack = { new(-10f, 9f), new(-18f, 20f), new(-18f, -2f), new(-30f, 9f) };

    /// <summary>Marking line of players 2, 3, 4 while the other side has the ball.</summary>
    public static readonly Vector2[] Mark = { new(-24f, 19f), new(-24f, -1f), new(-34f, 9f) };

    /// <summary>Attacking line of players 2, 3, 4 while their side has the ball.</summary>
    public static readonly Vector2[] Attack = { new(16f, 21f), new(16f, -3f), new(-6f, 9f) };

    /// <summary>Victory spots in a row facing the second-half camera.</summary>
    public static readonly Vector2[] Victory = { new(-13f, 13f), new(-8f, 13f), new(-1f, 13f), new(4f, 13f) };
}
