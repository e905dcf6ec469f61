using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// For the first seconds of each half of a match for two, which way each player attacks on the
/// screen, with his keys; after half time, that the ends have changed sides of the screen.
/// </summary>
public sealed class AttackBanner : Component
{
    public const float ShownSeconds = 5f;
    public const string SecondHalf = "Babak 2: arah serangan berganti sisi layar";
    public const string Player1Right = "PEMAIN 1  >>>", Player1Left = "<<<  PEMAIN 1";
    public const string Player2Right = "PEMAIN 2  >>>", Player2Left = "<<<  PEMAIN 2";
    public static readonly string[] Moves = ["W A S D", "panah"];

    public Manager kontrolmanager = null!;
    public PlayerController kontrolplayer = null!;
    public SceneObject papan = null!;
    public Text judul = null!, pemain1 = null!, pemain2 = null!;
    public TwoPlayerKeys keys = null!;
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
        pemain1.Value = $"{(firstHalf ? Player1Right : Player1Left)}     {KeysOf(1)}";
        pemain2.Value = $"{(firstHalf ? Player2Left : Player2Right)}     {KeysOf(2)}";
        papan.SetActive(true);
    }

    /// <summary>A player's keys as the banner lists them: movement, then pass, shot and chase.</summary>
    public string KeysOf(int player) =>
        $"{Moves[player - 1]}   {Label(player, KeyAction.Pass)} umpan   {Label(player, KeyAction.Shot)} tembak   {Label(player, KeyAction.Chase)} kejar";

    private string Label(int player, KeyAction action) => KeyActions.Label(keys.BoundKey(player, action));
}
