using FutsalLima.Game.keeper;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.ball;

// A tackle: the ball won off another holder's feet or out of a keeper's gloves.
public sealed partial class Ball
{
    /// <summary>
    /// How long a player who has just lost the ball cannot take it back off whoever has it, and
    /// how long a player who has just won it off another's feet keeps it from every challenger.
    /// </summary>
    public const double RetakeDelay = 0.5;

    // When each holder last lost the ball: eight players and two keepers at most, so it never grows in play.
    private readonly Dictionary<SceneObject, double> _lostAt = new(10);
    private bool _takenThisStep;
    private double _tackledAt = double.NegativeInfinity;

    /// <summary>
    /// Whether a player's or keeper's contact wins the ball now. A loose ball or a pass is
    /// anybody's. Off a holder it is a contest with his side's opponents only: a team-mate never
    /// takes it off his own carrier or out of his own keeper's gloves (a keeper, though, catches
    /// whatever comes into his box, his own carrier's ball too). A taker's ball sits two
    /// units in front of him, where it may land in the reach of the one who lost it or of a third
    /// player: so the loser, every one of them, gets a moment's pause before he can win it back,
    /// and one step's contacts, found before the take moved the ball, win it once. A tackler
    /// keeps it a moment too, or in a scrum of two a side a player who has lost nothing yet
    /// takes it at once, and the ball goes round them all a step or two each.
    /// </summary>
    private bool MayTake(SceneObject taker)
    {
        SceneObject? holder = Transform.Parent?.SceneObject;
        if (holder == null) return true;
        if (holder == taker || _takenThisStep) return false;
        if (taker.Tag != "Goal" && (SideOf(holder) == SideOf(taker) || Time.Now - _tackledAt < RetakeDelay)) return false;
        return !(_lostAt.TryGetValue(taker, out double lost) && Time.Now - lost < RetakeDelay);
    }

    /// <summary>The taker has won the ball: whoever held it has just lost it.</summary>
    private void NoteTake(SceneObject taker)
    {
        _takenThisStep = true;
        SceneObject? loser = Transform.Parent?.SceneObject;
        if (loser == null || loser == taker) return;
        _lostAt[loser] = Time.Now;
        _tackledAt = Time.Now;
    }

    /// <summary>1 for the human side, its players and its keeper; 2 for the computer side's.</summary>
    private static int SideOf(SceneObject o) => o.Tag switch
    {
        "Player" => 1,
        "Computer" => 2,
        _ => o.GetComponent<GoalPlayer>()?.Team_Number ?? 0,
    };
}
