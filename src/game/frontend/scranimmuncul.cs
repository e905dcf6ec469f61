using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>On an object that plays a short appearing animation: a second after it first shows, it hides again.</summary>
public sealed class scranimmuncul : Component
{
    public const float ShownSeconds = 1f;

    public override void Start() => Invoke(() => SceneObject.SetActive(false), ShownSeconds);
}
