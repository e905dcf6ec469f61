using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The front end's view of the empty court: high over one corner, gliding round it as a screen
/// opens and slowing to rest, so a screen left alone shows a still picture that costs nothing
/// to keep on show.
/// </summary>
public sealed class BackdropCamera : Component
{
    public Vector3 centre = new(-4.5f, 0f, 9f);
    public float radius = 46f;
    public float height = 24f;
    public float degreesPerSecond = 2.5f;
    public float angle = -20f;
    /// <summary>How long the glide takes from full speed to rest, slowing evenly.</summary>
    public float glideSeconds = 4f;

    private float _gliding;

    public override void Start() => Place();

    public override void Update()
    {
        if (_gliding >= glideSeconds) return;
        float before = _gliding;
        _gliding = MathF.Min(glideSeconds, _gliding + Time.RealDeltaTime);
        // The speed falls evenly to nothing: the angle is the area under it.
        angle += degreesPerSecond * (Travelled(_gliding) - Travelled(before));
        Place();
        if (_gliding >= glideSeconds && GetComponent<Camera>() is { } lens) lens.Still = true;
    }

    private float Travelled(float t) => t - t * t / (2f * glideSeconds);

    private void Place()
    {
        float a = angle * MathF.PI / 180f;
        Transform.Position = centre + new Vector3(radius * MathF.Sin(a), height, -radius * MathF.Cos(a));
        Transform.LookAt(centre + new Vector3(0f, 2f, 0f));
    }
}
