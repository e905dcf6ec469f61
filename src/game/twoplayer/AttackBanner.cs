using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// For the first seconds of each half of a match for two, which way each player attacks on the
/// screen; after half time, that the ends have changed sides of the screen.
/// </summary>
public sealed class AttackBanner : Component
{
    public const float ShownSeconds = 5f;
    public const string SecondHalf = "Babak 2: arah serangan berganti sisi layar";
    public const string Player1Right = "PEMAIN 1  menyerang  >>>", Player1Left = "<<<  menyerang  PEMAIN 1";
    public const string Player2Right = "PEMAIN 2  menyerang  >>>", Player2Left = "<<<  menyerang  PEMAIN 2";

    public Manager kontrolmanager = null!;
    public PlayerController kontrolplayer = null!;
    public SceneObject papan = null!;
    public Text judul = null!, pemain1 = null!, pemain2 = null!;
    private int _shownFor;
    private float _left;

    public override void Update()
    {
        int direction = kontrolplayer.Direction_Game;
        if (kontrolmanager.InPlay && direction != _shownFor) Show(direction);
        if (!papan.ActiveSelf) return;
        _left -= Time.DeltaTime;
        if (_left <= 0f || kontrolmanager.Stop_Match) papan.SetActive(false);
    }

    private void Show(int direction)
    {
        _shownFor = direction;
        _left = ShownSeconds;
        bool firstHalf = direction > 0;
        judul.SceneObject.SetActive(!firstHalf);
        pemain1.Value = firstHalf ? Player1Right : Player1Left;
        pemain2.Value = firstHalf ? Player2Left : Player2Right;
        papan.SetActive(true);
    }
}
