using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>Shows a piece of the screen shared by several panels exactly while one of them is on show.</summary>
public sealed class FollowsPanels : Component
{
    public SceneObject target = null!;
    public List<SceneObject> panels = new();

    public override void Update()
    {
        bool shown = false;
        foreach (SceneObject p in panels) shown |= p.ActiveSelf;
        target.SetActive(shown);
    }
}
