using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The main menu left alone on its first panel for half a minute plays a watched match, as an
/// attract mode: two clubs drawn at random, the computer's level and the arena as stored. The
/// first key, click, touch or movement of the mouse brings the menu back.
/// </summary>
public sealed class AttractMode : Component
{
    public const float IdleSeconds = 30f;
    public const string SceneMain = "main";

    public kontrolmenu menu = null!;
    public SceneObject[] panels = [];
    private float _idle;
    private Vector2 _pointer;

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (Touched(input, ref _pointer) || !OnFirstPanel())
        {
            _idle = 0f;
            return;
        }
        _idle += Time.RealDeltaTime;
        if (_idle >= IdleSeconds) Begin();
    }

    /// <summary>Any input since the last frame: a key, a press, the wheel, the stick or the pointer moving.</summary>
    public static bool Touched(InputState input, ref Vector2 lastPointer)
    {
        bool moved = input.PointerPosition != lastPointer;
        lastPointer = input.PointerPosition;
        return moved || AnyKey.WentDown(input) || input.PointerEventCount > 0 || input.WheelSteps != 0 || input.StickPush != Vector2.Zero;
    }

    private bool OnFirstPanel()
    {
        if (!menu.objmulai.ActiveSelf) return false;
        foreach (SceneObject p in panels)
            if (p.ActiveSelf) return false;
        return true;
    }

    private void Begin()
    {
        kontrolsemua run = menu.kontrol;
        AttractState state = run.SceneObject.GetComponent<AttractState>() ?? run.SceneObject.AddComponent<AttractState>();
        state.Playing = true;
        state.ModeBefore = run.modus;
        run.modus = MatchMode.Watch;
        run.nomorclubplayer = Runtime.Random.Range(0, kontrolsemua.ClubCount);
        run.nomorclublawan = (run.nomorclubplayer + Runtime.Random.Range(1, kontrolsemua.ClubCount)) % kontrolsemua.ClubCount;
        run.namapemaininti = Starters(run.nomorclubplayer);
        run.namapemainlawan = Starters(run.nomorclublawan);
        run.levellawan = StoredChoices.Level(Runtime.Prefs);
        run.stopmusik();
        Runtime.LoadScene(SceneMain);
    }

    private List<string> Starters(int club) => ClubRoster.Load(Runtime.Texts, club).GetRange(0, kontrolformasi.Starters);
}
