namespace FutsalLima.Game.computer;

/// <summary>
/// What sets the five levels apart beyond the running speeds, the aim and the keepers' follow:
/// one entry a level, from 0 ("Sangat Mudah") to 4 ("Sangat Sulit"). The figures each was
/// chosen by are in docs/balance.md.
/// </summary>
public static class LevelValues
{
    /// <summary>The computer carrier shoots once he is beyond this x, towards the goal he attacks at -x.</summary>
    public static readonly float[] ShotLineX = { -35f, 33f, 5f, 0f, -30f };

    /// <summary>Fewest whole seconds a computer carrier runs with the ball before his pass timer chooses a receiver.</summary>
    public static readonly int[] PassWaitLeast = { 1, 2, 2, 2, 1 };

    /// <summary>Most whole seconds a computer carrier runs with the ball before his pass timer chooses a receiver.</summary>
    public static readonly int[] PassWaitMost = { 1, 6, 6, 6, 4 };

    /// <summary>Whether the computer's active player shadows a human carrier who is not running at his goal, or chases him straight.</summary>
    public static readonly bool[] ShadowsCarrier = { true, false, true, true, true };

    /// <summary>Seconds the computer's active player stands before he chases, after his side has lost the ball.</summary>
    public static readonly float[] ChaseDelay = { 1f, 0f, 0f, 0.15f, 0.45f };

    /// <summary>How wide the human side's keeper's catching box is, as a share of the scene's: how hard the computer's shots are to put past him.</summary>
    public static readonly float[] HumanKeeperReach = { 1.3f, 0.83f, 1f, 0.8f, 0.65f };

    /// <summary>How wide the computer side's keeper's catching box is, as a share of the scene's: how hard the human side's shots are to put past him.</summary>
    public static readonly float[] ComputerKeeperReach = { 1.3f, 0.9f, 1f, 0.8f, 0.65f };
}
