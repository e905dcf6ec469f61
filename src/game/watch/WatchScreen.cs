using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.watch;

/// <summary>
/// A match to watch: no control is on show, and any key, click or touch in play opens the
/// pause panel. It is a veil over the play controls, under the captions and panels, so a click
/// presses nothing the player cannot see. Played as the menu's attract mode, quietly, the
/// first input of any kind, or full time, takes the player back to the menu as he left it.
/// </summary>
public sealed class WatchScreen : Component, IPointerHandler
{
    public Manager kontrolmanager = null!;
    public Widget tombolpause = null!;
    public Button pause = null!, lanjut = null!;

    /// <summary>How loud the attract mode plays, of the settings' volumes.</summary>
    public const float AttractVolume = 0.3f;
    public const string SceneMenu = "menu";

    /// <summary>The attract mode's line saying how to leave it.</summary>
    public SceneObject petunjuk = null!;

    private AttractState? _attract;
    private GameSettings _settings = null!;

    public override void Start() => _settings = new GameSettings(Runtime.Prefs);
    private Vector2 _pointer;

    /// <summary>The match is the menu's attract mode: it ends at the first input.</summary>
    public void PlayAsAttract(AttractState state)
    {
        _attract = state;
        _pointer = Runtime.Input.PointerPosition;
        petunjuk.SetActive(true);
    }

    public override void Update()
    {
        tombolpause.Opacity = 0f;
        if (_attract != null)
        {
            AttractStep(_attract);
            return;
        }
        InputState input = Runtime.Input;
        if (kontrolmanager.InPlay && AnyKey.WentDown(input)) pause.Click();
        // Nobody's keys steer a watched match, so the pause panel's own keys are heard here.
        else if (kontrolmanager.sedangpause && (input.GetKeyDown(Key.Escape) || input.GetKeyDown(_settings.BoundKey(KeyAction.Pause)))) lanjut.Click();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_attract == null && kontrolmanager.InPlay) pause.Click();
    }

    private void AttractStep(AttractState state)
    {
        Audio.GlobalVolume = AttractVolume;
        if (!AttractMode.Touched(Runtime.Input, ref _pointer) && !kontrolmanager.Stop_Match) return;
        state.Playing = false;
        kontrolsemua.FindIn(this)!.modus = state.ModeBefore;
        Audio.GlobalVolume = 1f;
        Runtime.LoadScene(SceneMenu);
    }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }
}
