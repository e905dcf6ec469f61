using System.Numerics;
using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;
using Raylib_cs;
using Material = FutsalLima.Platform.Rendering.Material;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// The 3D scene kept as a picture while nothing in it moves (the pause and half-time panels, a
/// front-end screen whose court has come to rest):
/// drawn once into a texture, then only that texture goes out each frame, with the canvas over
/// it. Anything that moves, turns or resizes draws it afresh.
/// </summary>
internal sealed class StillScene : IDisposable
{
    // Held behind a panel, the court steps back: dimmed enough for the panel to stand out, still plainly the court.
    private static readonly Raylib_cs.Color Dimmed = new(128, 128, 134, 255);

    private readonly GpuTextures _textures;
    private RenderTexture2D _picture;
    private bool _holds;
    private Vector2 _size;
    private (Vector4 Places, int Looks) _signature;
    private int _framesToTrim;

    public StillScene(GpuTextures textures) => _textures = textures;

    /// <summary>
    /// Whether the picture shows this scene as it is now, from this camera, at this window size,
    /// with every picture in it on the card as it is now: one drawn while a picture was still
    /// being made showed its stand-in, and is drawn again until the picture is there.
    /// </summary>
    public bool Shows(SceneContents scene, Camera camera, Vector2 windowSize) =>
        _holds && windowSize == _size && Signature(scene, camera) == _signature;

    /// <summary>Starts drawing the scene into the picture; the scene is drawn as always, then End.</summary>
    public void Begin(Vector2 windowSize)
    {
        if (_picture.Id == 0 || windowSize != _size)
        {
            if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
            _picture = Raylib.LoadRenderTexture((int)windowSize.X, (int)windowSize.Y);
            _size = windowSize;
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(_picture);
    }

    public void End(SceneContents scene, Camera camera)
    {
        Raylib.EndTextureMode();
        _signature = Signature(scene, camera);
        _holds = !_textures.Making;
    }

    /// <summary>The kept picture over the whole window, dimmed or as drawn (render textures are upside down).</summary>
    public void Draw(bool dimmed) =>
        Raylib.DrawTextureRec(_picture.Texture, new Rectangle(0f, 0f, _size.X, -_size.Y), Vector2.Zero, dimmed ? Dimmed : Raylib_cs.Color.White);

    /// <summary>
    /// Play goes on: the next still moment draws its own picture, so this one is let go
    /// (a window's worth of colour and depth, held from the first pause on otherwise).
    /// </summary>
    public void Forget()
    {
        _holds = false;
        if (_picture.Id == 0) return;
        Raylib.UnloadRenderTexture(_picture);
        _picture = default;
        _framesToTrim = TrimAfterFrames;
    }

    // The driver lets go of a picture only once the frames drawn with it are done.
    private const int TrimAfterFrames = 2;

    /// <summary>Call once a drawn frame: a picture let go a couple of frames ago is handed back to the system.</summary>
    public void AfterFrame()
    {
        if (_framesToTrim > 0 && --_framesToTrim == 0) NativeHeap.Trim();
    }

    /// <summary>
    /// The camera's pose and lens and where everything drawn stands, folded into a few numbers;
    /// and how it all looks, the pictures on the card included, folded into one more.
    /// </summary>
    private (Vector4 Places, int Looks) Signature(SceneContents scene, Camera camera)
    {
        Vector3 places = Vector3.Zero;
        var looks = new HashCode();
        looks.Add(_textures.Changes);
        foreach (MeshRenderer r in scene.Opaque) places += Place(r, ref looks);
        foreach (MeshRenderer r in scene.Transparent) places += Place(r, ref looks);
        foreach (WorldLabel l in scene.Labels) places += l.Transform.Position;
        Quaternion turn = camera.Transform.Rotation;
        return (new Vector4(places + camera.Transform.Position * 7f, turn.X + 3f * turn.Y + 5f * turn.Z + 11f * turn.W
            + camera.FieldOfView + 13f * camera.LensShiftY + scene.Opaque.Count + scene.Labels.Count), looks.ToHashCode());
    }

    private static Vector3 Place(MeshRenderer r, ref HashCode looks)
    {
        Material m = r.Material!;
        looks.Add(RuntimeHelpers.GetHashCode(m));
        looks.Add(m.MainTexture is { } picture ? RuntimeHelpers.GetHashCode(picture) : 0);
        looks.Add(m.Color);
        looks.Add(m.Excitement);
        return r.Transform.Position;
    }

    public void Dispose()
    {
        if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
    }
}
