using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.ball;

// A tackle: the ball taken straight off another player's feet.
public sealed partial class Ball
{
    /// <summary>How long a player who has just been tackled cannot take the ball back.</summary>
    public const double RetakeDelay = 0.15;

    private SceneObject? _tackled;
    private double _tackledTime;

    /// <summary>
    /// A taker's ball sits two units in front of him: with the loser two units away, face to
    /// face, it lands back in the loser's reach and the two would trade it every step. The
    /// loser gets a moment's pause before he can win it back off the tackler's feet; a ball
    /// that has come loose again is anybody's.
    /// </summary>
    private bool JustTackled(SceneObject taker) =>
        taker == _tackled && Transform.Parent != null && Time.Now - _tackledTime < RetakeDelay;

    private void NoteTackle(SceneObject taker)
    {
        SceneObject? loser = Transform.Parent?.SceneObject;
        if (loser == null || loser == taker || loser.Tag is not ("Player" or "Computer")) return;
        _tackled = loser;
        _tackledTime = Time.Now;
    }
}
