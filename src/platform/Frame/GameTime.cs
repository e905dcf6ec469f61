namespace FutsalLima.Platform.Frame;

/// <summary>The clocks of the runtime: frame time, game time, real time and the time scale.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;
    public const float MaxFrameTime = 0.1f;

    /// <summary>Scaled length of the current frame; inside a physics step it reads the step length.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Sum of scaled frame times, in seconds.</summary>
    public double Now { get; internal set; }

    /// <summary>Sum of real frame times, in seconds; sound runs on this clock.</summary>
    public double RealNow { get; internal set; }

    /// <summary>Real length of the current frame, unscaled (notices count in it).</summary>
    public float RealDeltaTime { get; internal set; }

    /// <summary>
    /// Real time between the last two pictures: the drawn frame rate, which frame steps no
    /// longer follow.
    /// </summary>
    public float DrawnFrameTime { get; internal set; } = 1f / 60f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>The frame rate the game asks the window for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; internal set; }

    public bool InPhysicsStep { get; internal set; }

    internal float Accumulator;
}
