using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// For the first seconds of each half of a match for two, which way each player attacks on the
/// screen, with his keys; after half time, that the ends have changed sides of the screen.
/// </summary>
public sealed class AttackBanner : Component, IRetold
{
    public const float ShownSeconds = 5f;
    // The players' marks as the default language words them.
    public static string Player1Right => IndonesianTexts.Table[TextKey.Player1Right];
    public static string Player1Left => IndonesianTexts.Table[TextKey.Player1Left];
    public static string Player2Right => IndonesianTexts.Table[TextKey.Player2Right];
    public static string Player2Left => IndonesianTexts.Table[TextKey.Player2Left];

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
        judul.SceneObject.SetActive(direction < 0);
        Retell();
        papan.SetActive(true);
    }

    public void Retell()
    {
        if (_shownFor == 0) return;
        bool firstHalf = _shownFor > 0;
        Language language = Texts.Current(Runtime);
        pemain1.Value = Texts.In(language, TextKey.BannerRow, firstHalf ? TextKey.Player1Right : TextKey.Player1Left, KeysOf(1, language));
        pemain2.Value = Texts.In(language, TextKey.BannerRow, firstHalf ? TextKey.Player2Left : TextKey.Player2Right, KeysOf(2, language));
    }

    /// <summary>A player's keys as the banner lists them: movement, then pass, shot and chase.</summary>
    private string KeysOf(int player, Language language) => Texts.In(language, TextKey.BannerKeys,
        player == 1 ? "W A S D" : TextKey.ArrowKeys,
        Label(player, KeyAction.Pass, language), Label(player, KeyAction.Shot, language), Label(player, KeyAction.Chase, language));

    private string Label(int player, KeyAction action, Language language) => KeyActions.Label(keys.BoundKey(player, action), language);
}
