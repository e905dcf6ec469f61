using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Animation;

/// <summary>
/// Plays one clip at a time on an object and its descendants. Switching clips blends from
/// the pose held at the switch over a short time, so clip changes never snap.
/// </summary>
public sealed class AnimationPlayer : Component
{

    private readonly List<AnimationState> _states = new();
    private readonly Dictionary<AnimationClip, Binding> _bindings = new();
    private AnimationState? _playing;
    private Binding _playingBinding = Binding.Empty;
    private bool _playingFlag;
    private float _blend = 1f;
    private Transform?[] _blendTargets = Array.Empty<Transform?>();
    private Quaternion[] _blendFromRot = Array.Empty<Quaternion>();
    private Vector3[] _blendFromPos = Array.Empty<Vector3>();

    /// <summary>Seconds over which a newly started clip takes over from the pose held before it.</summary>
    public float BlendTime { get; set; } = 0.12f;

    /// <summary>Where a looping clip starts, as a share of its length: two players set off together yet not in step.</summary>
    public float LoopPhase { get; set; }

    /// <summary>How quickly looping clips run against their states' speed: one man's stride a little quicker than the next.</summary>
    public float Pace { get; set; } = 1f;

    /// <summary>The current clip; Play() plays it.</summary>
    public AnimationClip? Clip { get; set; }

    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>Adds a clip as a state answering to its own name and any further names.</summary>
    public AnimationState AddClip(AnimationClip clip, params string[] extraNames)
    {
        foreach (AnimationState s in _states)
            if (s.Clip == clip) return s;
        var names = new string[extraNames.Length + 1];
        names[0] = clip.Name;
        extraNames.CopyTo(names, 1);
        var state = new AnimationState(clip, names);
        _states.Add(state);
        return state;
    }

    /// <summary>The state answering to a name, or null.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (AnimationState s in _states)
                if (s.Answers(name)) return s;
            return null;
        }
    }

    /// <summary>Plays the current clip; a clip already playing goes on without rewinding.</summary>
    public void Play()
    {
        if (Clip == null) return;
        StartState(StateOf(Clip));
    }

    /// <summary>Plays the state answering to the name; false when there is none.</summary>
    public bool Play(string name)
    {
        AnimationState? s = this[name];
        if (s == null) return false;
        Clip = s.Clip;
        StartState(s);
        return true;
    }

    public bool IsPlaying(string name) => _playingFlag && _playing != null && _playing.Answers(name);

    public bool IsPlayingAnything => _playingFlag;

    public AnimationState? Current => _playing;

    public void Stop() => _playingFlag = false;

    private AnimationState StateOf(AnimationClip clip)
    {
        foreach (AnimationState s in _states)
            if (s.Clip == clip) return s;
        return AddClip(clip);
    }

    private void StartState(AnimationState s)
    {
        if (_playingFlag && _playing == s) return;
        Binding binding = Bind(s.Clip);
        if (_playing != s || !_playingFlag) BeginBlend(binding.Targets);
        _playing = s;
        _playingBinding = binding;
        _playingFlag = true;
        s.Time = s.Speed < 0f ? s.Clip.Length : 0f;
        if (s.Clip.WrapMode == WrapMode.Loop && s.Clip.Length > 0f) s.Time = (s.Time + LoopPhase * s.Clip.Length) % s.Clip.Length;
    }

    // Bound on first play, so clips may be added before the model's parts exist.
    private Binding Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out Binding? bound)) return bound;
        var targets = new Transform?[clip.Tracks.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            string name = clip.Tracks[i].Target;
            targets[i] = name.Length == 0 ? Transform : Transform.FindDescendant(name);
        }
        var binding = new Binding(targets, new int[targets.Length]);
        _bindings[clip] = binding;
        return binding;
    }

    /// <summary>The objects a clip's tracks move on this player, and where each track was last read.</summary>
    private sealed record Binding(Transform?[] Targets, int[] Keys)
    {
        public static readonly Binding Empty = new(Array.Empty<Transform?>(), Array.Empty<int>());
    }

    private void BeginBlend(Transform?[] targets)
    {
        if (_blendFromRot.Length < targets.Length)
        {
            _blendFromRot = new Quaternion[targets.Length];
            _blendFromPos = new Vector3[targets.Length];
        }
        for (int i = 0; i < targets.Length; i++)
        {
            Transform? t = targets[i];
            if (t == null) continue;
            _blendFromRot[i] = t.LocalRotation;
            _blendFromPos[i] = t.LocalPosition;
        }
        _blendTargets = targets;
        _blend = 0f;
    }

    /// <summary>Advances the playing clip by dt and writes its pose.</summary>
    internal void Sample(float dt)
    {
        if (!_playingFlag || _playing == null) return;
        AnimationState s = _playing;
        AnimationClip clip = s.Clip;
        float len = clip.Length;
        float t = s.Time + dt * s.Speed * (clip.WrapMode == WrapMode.Loop ? Pace : 1f);
        switch (clip.WrapMode)
        {
            case WrapMode.Loop:
                t %= len;
                if (t < 0f) t += len;
                break;
            default:
                if (t >= len || t <= 0f && s.Speed < 0f)
                {
                    t = Math.Clamp(t, 0f, len);
                    if (clip.WrapMode == WrapMode.Once) _playingFlag = false;
                }
                break;
        }
        s.Time = t;
        Transform?[] targets = _playingBinding.Targets;
        int[] keys = _playingBinding.Keys;
        AnimationTrack[] tracks = clip.TrackArray;
        bool blending = _blend < 1f && _blendTargets == targets;
        float bw = 1f;
        if (blending)
        {
            _blend = MathF.Min(1f, _blend + dt / BlendTime);
            bw = _blend * _blend * (3f - 2f * _blend);
        }
        for (int i = 0; i < targets.Length; i++)
        {
            Transform? target = targets[i];
            if (target == null) continue;
            AnimationTrack track = tracks[i];
            track.Locate(t, ref keys[i], out float w);
            int k = keys[i];
            int k2 = Math.Min(k + 1, track.Times.Length - 1);
            if (track.Rotations != null)
            {
                // Keys are close together, so a normalised blend is as good as a spherical one.
                Quaternion r = Quaternion.Lerp(track.Rotations[k], track.Rotations[k2], w);
                target.LocalRotation = blending ? Quaternion.Lerp(_blendFromRot[i], r, bw) : r;
            }
            if (track.Positions != null)
            {
                Vector3 p = Vector3.Lerp(track.Positions[k], track.Positions[k2], w);
                target.LocalPosition = blending ? Vector3.Lerp(_blendFromPos[i], p, bw) : p;
            }
            if (track.Scales != null) target.LocalScale = Vector3.Lerp(track.Scales[k], track.Scales[k2], w);
        }
    }
}
