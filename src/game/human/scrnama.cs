using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.human;

/// <summary>Keeps a floating name label turned like the camera, so its text faces the viewer.</summary>
public sealed class scrnama : Component
{
    public SceneObject kamera = null!;

    public override void Update() => Transform.Rotation = kamera.Transform.Rotation;
}
