using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>A control the scene describes once and copies into a list as often as the list needs it.</summary>
public sealed class Template<T> where T : Component
{
    private readonly Func<SceneObject, T> _make;

    public Template(Func<SceneObject, T> make) => _make = make;

    /// <summary>A new copy, made inside the given container.</summary>
    public T CopyInto(SceneObject parent) => _make(parent);
}
