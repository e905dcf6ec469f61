using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>The front end's view of the empty court: high over one corner, drifting slowly round it.</summary>
public sealed class BackdropCamera : Component
{
    public Vector3 centre = new(-4.5f, 0f, 9f);
    public float radius = 46f;
    public float height = 24f;
    public float degreesPerSecond = 2.5f;
    public float angle = -20f;

    public override void Start() => Place();

    public override void Update()
    {
        angle += degreesPerSecond * Time.RealDeltaTime;
        Place();
    }

    private void Place()
    {
        float a = angle * MathF.PI / 180f;
        Transform.Position = centre + new Vector3(radius * MathF.Sin(a), height, -radius * MathF.Cos(a));
        Transform.LookAt(centre + new Vector3(0f, 2f, 0f));
    }
}
