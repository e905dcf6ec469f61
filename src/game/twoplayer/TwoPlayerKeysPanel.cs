using FutsalLima.Game.commands;
using FutsalLima.Game.settings;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;
using FutsalLima.Game.ui;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// "Tombol 2 Pemain", over the settings: each player's pass, shot and chase keys. A row waits
/// for the new key, which Escape cancels; a key the other player, the pause or a movement uses
/// is refused, one of the player's own swaps with it. Escape or KEMBALI goes back to the settings.
/// </summary>
public sealed class TwoPlayerKeysPanel : Component
{
    /// <summary>The refusal's notice as the default language words it.</summary>
    public static string RefusedNotice => IndonesianTexts.Table[TextKey.TakenKey];

    public TwoPlayerKeys Keys = null!;
    public Button FirstButton = null!;
    public readonly List<Action<TwoPlayerKeysPanel>> Rows = new();

    /// <summary>The player and action waiting for a new key, or null.</summary>
    public (int Player, KeyAction Action)? WaitingFor { get; private set; }

    private long _openedFrame, _waitingSince;
    private Button? _opener;

    public void Open(Button? opener)
    {
        _opener = opener;
        WaitingFor = null;
        _openedFrame = Time.FrameCount;
        SceneObject.SetActive(true);
        if (Runtime.Ui.Focus.FocusFromKeys) Runtime.Ui.Focus.FocusOn(FirstButton);
        Refresh();
    }

    public void Close()
    {
        WaitingFor = null;
        SceneObject.SetActive(false);
        if (Runtime.Ui.Focus.FocusFromKeys) Runtime.Ui.Focus.FocusOn(_opener);
    }

    public void WaitForKey(int player, KeyAction action)
    {
        WaitingFor = (player, action);
        _waitingSince = Time.FrameCount;
        Refresh();
    }

    public void Refresh()
    {
        foreach (Action<TwoPlayerKeysPanel> show in Rows) show(this);
    }

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (Time.FrameCount == _openedFrame) return;
        if (WaitingFor is not { } waiting)
        {
            if (input.GetKeyDown(Key.Escape)) Close();
            return;
        }
        if (Time.FrameCount == _waitingSince) return;
        if (input.GetKeyDown(Key.Escape))
        {
            EndWait();
            return;
        }
        if (input.UnknownKeyDown)
        {
            Runtime.Toast.Show(Texts.Say(Runtime, TextKey.UnreadableKey), 3f);
            return;
        }
        if (AnyKey.FirstDown(input) is not { } key) return;
        if (Keys.Rebind(waiting.Player, waiting.Action, key) == RebindOutcome.Refused)
        {
            Runtime.Toast.Show(Texts.Say(Runtime, TextKey.TakenKey), 3f);
            return;
        }
        EndWait();
    }

    private void EndWait()
    {
        WaitingFor = null;
        Refresh();
    }
}
