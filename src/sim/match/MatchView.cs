using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Sim.match;

/// <summary>The parts of a running match that the players and the checks look at.</summary>
public sealed class MatchView
{
    /// <summary>The goal the human side attacks, on its line.</summary>
    public static readonly Vector3 AttackedGoal = new(33.5f, 0f, 9f);

    public MatchView(GameHost host)
    {
        Host = host;
        Manager = host.Component<Manager>();
        Ball = host.Component<Ball>();
        Human = host.Component<PlayerController>();
        Computer = host.Component<ComputerController>();
        Music = host.Component<kontrolmusik>();
    }

    public GameHost Host { get; }
    public Manager Manager { get; }
    public Ball Ball { get; }
    public PlayerController Human { get; }
    public ComputerController Computer { get; }
    public kontrolmusik Music { get; }

    /// <summary>Seconds of real time since the host started, pauses included.</summary>
    public double Now => Host.Runtime.Time.RealNow;

    /// <summary>The ball is in play: kicked off, no goal being celebrated, no pause, before full time.</summary>
    public bool InPlay => Manager.mulai && !Manager.sedanggoal && !Manager.sedangpause && !Manager.Stop_Match;

    public SceneObject? ActiveHuman => Human.Players[Ball.NumberPLayer];

    /// <summary>The side holding the ball now: 1 the human side, 2 the computer side, 0 nobody.</summary>
    public int SideInPossession
    {
        get
        {
            if (Ball.Have_Ball_Player) return 1;
            if (Ball.Have_Ball_Computer) return 2;
            if (!Ball.dapatkiper || Ball.kontrolkiper == null) return 0;
            return Ball.kontrolkiper == Manager.Goal_Player_Team1 ? 1 : 2;
        }
    }

    /// <summary>The stick push that runs the human side's active player along a world direction.</summary>
    public Vector2 StickAlong(Vector3 direction)
    {
        var flat = new Vector2(direction.X, direction.Z);
        if (flat.LengthSquared() < 1e-6f) return Vector2.Zero;
        // The camera turns round at half time and the stick with it.
        return Vector2.Normalize(flat) * Human.Direction_Game;
    }
}
