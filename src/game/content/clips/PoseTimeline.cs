namespace FutsalLima.Game.content.clips;

/// <summary>Key poses at times, played as a smooth motion; a looping timeline joins its end to its start.</summary>
public sealed class PoseTimeline
{
    private readonly List<float> _times = new();
    private readonly List<Pose> _poses = new();
    private readonly bool _loop;

    public PoseTimeline(bool loop) => _loop = loop;

    /// <summary>Adds a key; keys go in time order. A loop's last key should repeat its first.</summary>
    public PoseTimeline Key(float time, Pose pose)
    {
        if (_times.Count > 0 && time <= _times[^1]) throw new ArgumentException("Keys must go forward in time.", nameof(time));
        _times.Add(time);
        _poses.Add(pose);
        return this;
    }

    public Pose At(float time) => Pose.Interpolate(_times, _poses, time, _loop);
}
