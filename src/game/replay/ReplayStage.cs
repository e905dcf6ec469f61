using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Game.match;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.replay;

/// <summary>
/// Where a replay is seen: look-alike copies of the ball and the players, posed from the clip,
/// and a second camera low behind the goal line. The match's own objects are never moved: for
/// the picture their renderers, the match camera and the panels named are switched off at the
/// end of a frame and put back as they were before the next one begins, so the game never
/// reads anything the replay changed.
/// </summary>
public sealed class ReplayStage
{
    private const string Prefix = "ulang_";
    private static readonly Vector3 LensOffset = new(1.5f, 1.8f, 12f);
    private const float ViewHalfWidth = 9f;
    private const float MinFieldOfView = 14f;
    private const float MaxFieldOfView = 55f;

    private readonly Runtime _runtime;
    private readonly ReplayCast _cast;
    private readonly Camera _matchCamera;
    private readonly SceneObject[] _panels;
    private readonly List<Component> _hidden = new();
    private bool[] _wasEnabled = [];
    private bool[] _panelWasActive = [];
    private bool _matchCameraWasEnabled;
    private bool _concealed;

    private SceneObject _root = null!;
    private Transform _ball = null!;
    private Transform[] _figures = [];
    private Transform[] _bones = [];
    private Camera _lens = null!;
    private bool _built;

    public ReplayStage(Runtime runtime, ReplayCast cast, Camera matchCamera, params SceneObject[] panels)
    {
        _runtime = runtime;
        _cast = cast;
        _matchCamera = matchCamera;
        _panels = panels;
    }

    /// <summary>The replay's camera; for tests and tools.</summary>
    public Transform Lens => _lens.Transform;

    /// <summary>The copy of the ball; for tests and tools.</summary>
    public Transform Ball => _ball;

    public Transform Figure(int index) => _figures[index];

    /// <summary>Brings the copies on; they are built the first time.</summary>
    public void Open(ReplayClip clip)
    {
        if (!_built) Build();
        _root.SetActive(true);
        // Just behind the goal line, well beside the far post, at a man's height: the net stays
        // out of the lens and the attack comes at it.
        Vector3 o = LensOffset;
        _lens.Transform.Position = clip.AtPlusEnd ? new Vector3(Court.MaxX + o.X, o.Y, Court.CentreZ + o.Z)
            : new Vector3(Court.MinX - o.X, o.Y, Court.CentreZ + o.Z);
        Pose(clip, 0f, snapCamera: true);
    }

    public void Close()
    {
        Reveal();
        if (_built) _root.SetActive(false);
    }

    /// <summary>Poses every copy as the clip was a number of seconds in, the camera turning after the ball.</summary>
    public void Pose(ReplayClip clip, float at, bool snapCamera = false)
    {
        ReplayClip.Moment m = clip.At(at);
        clip.Pose(m, 0, out Vector3 ballAt, out Quaternion ballTurn);
        _ball.Position = ballAt;
        _ball.Rotation = ballTurn;
        for (int f = 0; f < _figures.Length; f++)
        {
            int s = ReplayCast.FigureSlot(f);
            clip.Pose(m, s, out Vector3 p, out Quaternion r);
            _figures[f].Position = p;
            _figures[f].Rotation = r;
            for (int b = 0; b < HumanoidSkeleton.BoneCount; b++)
            {
                clip.Pose(m, s + 1 + b, out Vector3 bp, out Quaternion br);
                Transform bone = _bones[f * HumanoidSkeleton.BoneCount + b];
                bone.LocalPosition = bp;
                bone.LocalRotation = br;
            }
        }
        Vector3 toBall = ballAt + new Vector3(0f, 0.5f, 0f) - _lens.Transform.Position;
        Quaternion look = VectorMath.LookRotation(toBall);
        _lens.Transform.Rotation = snapCamera ? look : Quaternion.Slerp(_lens.Transform.Rotation, look, 0.2f);
        // Zoomed as a broadcast camera is: about a penalty area's width round the ball, near or far.
        float fov = 2f * MathF.Atan(ViewHalfWidth / MathF.Max(toBall.Length(), 1f)) * 180f / MathF.PI;
        fov = Math.Clamp(fov, MinFieldOfView, MaxFieldOfView);
        _lens.FieldOfView = snapCamera ? fov : _lens.FieldOfView + (fov - _lens.FieldOfView) * 0.1f;
    }

    /// <summary>For the picture of this frame: the match's own objects off, the replay's camera on.</summary>
    public void Conceal()
    {
        if (_concealed) return;
        _concealed = true;
        for (int i = 0; i < _hidden.Count; i++)
        {
            _wasEnabled[i] = _hidden[i].Enabled;
            _hidden[i].Enabled = false;
        }
        for (int i = 0; i < _panels.Length; i++)
        {
            _panelWasActive[i] = _panels[i].ActiveSelf;
            _panels[i].SetActive(false);
        }
        _matchCameraWasEnabled = _matchCamera.Enabled;
        _matchCamera.Enabled = false;
    }

    /// <summary>
    /// Everything the picture changed, back as it was; what the game itself changed since (the
    /// restart showing the controls after the replay hid them) stays as the game left it.
    /// </summary>
    public void Reveal()
    {
        if (!_concealed) return;
        _concealed = false;
        for (int i = 0; i < _hidden.Count; i++)
            if (!_hidden[i].Enabled) _hidden[i].Enabled = _wasEnabled[i];
        for (int i = 0; i < _panels.Length; i++)
            if (!_panels[i].ActiveSelf) _panels[i].SetActive(_panelWasActive[i]);
        if (!_matchCamera.Enabled) _matchCamera.Enabled = _matchCameraWasEnabled;
    }

    private void Build()
    {
        _built = true;
        _root = _runtime.CreateObject(Prefix + "panggung");
        _ball = Copy(_cast.Ball, _root.Transform).Transform;
        _figures = new Transform[_cast.Figures.Length];
        _bones = new Transform[_cast.Bones.Length];
        for (int f = 0; f < _figures.Length; f++)
        {
            SceneObject real = _cast.Figures[f];
            SceneObject copy = Copy(real.Transform, _root.Transform);
            // The body, grown to the player's height, carries the skeleton; markers, labels and zones riding on the player stay out.
            Copy(real.Transform.FindDescendant(HumanoidModel.BodyName)!, copy.Transform, deep: true);
            _figures[f] = copy.Transform;
            for (int b = 0; b < HumanoidSkeleton.BoneCount; b++)
                _bones[f * HumanoidSkeleton.BoneCount + b] = copy.Transform.FindDescendant(Prefix + HumanoidSkeleton.NameOf((Bone)b))!;
        }
        SceneObject lens = _runtime.CreateObject(Prefix + "kamera", _root);
        _lens = lens.AddComponent<Camera>();
        _lens.Background = _matchCamera.Background;

        Hide(_cast.Ball.SceneObject);
        foreach (SceneObject f in _cast.Figures) Hide(f);
        _wasEnabled = new bool[_hidden.Count];
        _panelWasActive = new bool[_panels.Length];
    }

    /// <summary>An object with the looks of another (mesh, material, shadow), optionally with all its children.</summary>
    private SceneObject Copy(Transform real, Transform parent, bool deep = false)
    {
        SceneObject copy = _runtime.CreateObject(Prefix + real.SceneObject.Name, parent.SceneObject);
        copy.Transform.LocalPosition = real.LocalPosition;
        copy.Transform.LocalRotation = real.LocalRotation;
        copy.Transform.LocalScale = real.LocalScale;
        if (real.SceneObject.GetComponent<MeshRenderer>() is { } r)
        {
            MeshRenderer cr = copy.AddComponent<MeshRenderer>();
            cr.Mesh = r.Mesh;
            cr.Material = r.Material;
            // The ball is drawn smaller than its body. Its carried height is not copied: the clip
            // holds the height it was drawn at, and a copy always hangs under the stage.
            cr.ShownScale = r.ShownScale;
        }
        if (real.SceneObject.GetComponent<BlobShadow>() is { } shadow)
        {
            BlobShadow cs = copy.AddComponent<BlobShadow>();
            cs.Radius = shadow.Radius;
            cs.Darkness = shadow.Darkness;
            cs.RestHeight = shadow.RestHeight;
        }
        if (deep)
            foreach (Transform child in real.Children)
                Copy(child, copy.Transform, deep: true);
        return copy;
    }

    // Everything drawn on and under it: the model, the markers and labels riding on it, the ball in a keeper's hands.
    private void Hide(SceneObject o)
    {
        foreach (Component c in o.Components)
            // A carried ball is met twice, on its own and under its carrier.
            if (c is MeshRenderer or BlobShadow or WorldLabel && !_hidden.Contains(c)) _hidden.Add(c);
        foreach (Transform child in o.Transform.Children) Hide(child.SceneObject);
    }
}
