using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.match;

/// <summary>
/// How lively the crowd looks: calm in open play, on its feet the moment a goal goes in, and
/// settling slowly once play restarts. It drives the crowd material's excitement; without a
/// match (the arena screen) the crowd stays calm.
/// </summary>
public sealed class CrowdMood : Component
{
    public const float Calm = 0.15f;
    private const float RisePerSecond = 3f, SettlePerSecond = 0.25f;

    public Material Crowd = null!;
    private Manager? _match;

    public override void Start()
    {
        _match = Runtime.FindComponent<Manager>();
        Crowd.Excitement = Calm;
    }

    public override void Update()
    {
        float target = _match is { sedanggoal: true } ? 1f : Calm;
        float step = (target > Crowd.Excitement ? RisePerSecond : SettlePerSecond) * Time.DeltaTime;
        Crowd.Excitement = Math.Clamp(target, Crowd.Excitement - step, Crowd.Excitement + step);
    }
}
