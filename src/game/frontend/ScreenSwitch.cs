using System.Collections;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.frontend;

/// <summary>Leaving a front-end screen: its cover comes up, and the next scene loads once the cover has.</summary>
public static class ScreenSwitch
{
    public static IEnumerator CoverThenLoad(Runtime runtime, SceneObject cover, string scene)
    {
        cover.SetActive(true);
        yield return new WaitForSeconds(kontrolmenu.SwitchSeconds);
        runtime.LoadScene(scene);
    }
}
