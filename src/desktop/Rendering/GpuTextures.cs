using FutsalLima.Platform.Services;
using FutsalLima.Platform.Rendering;
using Raylib_cs;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Each game picture uploaded once, with the filtering and wrap it asks for. The first time a
/// picture is asked for (or earlier, when it is prepared ahead), its pixels and mipmaps are
/// made on a worker thread and its general tone stands in for it; it goes to the graphics
/// card on the first frame after they are ready, and then the pixels are let go. A large
/// picture goes in two steps: first its mipmaps from the second level down, a quarter of the
/// bytes and all that a view from across the court samples, and the whole chain a frame later.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<TextureData, Texture2D> _uploaded = new();
    private readonly Dictionary<TextureData, Task<MipChain>> _preparing = new();
    private readonly Dictionary<FutsalLima.Platform.Rendering.Color, Texture2D> _tones = new();
    private readonly Queue<(TextureData Data, MipChain Chain)> _sharpening = new();
    private readonly List<TextureData> _finished = new();

    /// <summary>Pictures of at least this many pixels, with mipmaps, go to the card in two steps.</summary>
    private const int TwoStepsFrom = 1 << 19;

    private const long SettleAfterBytes = 4 << 20;
    private long _madeSinceSettling;

    /// <summary>Counts the pictures gone to the card, in part or whole: each changes what a frame shows.</summary>
    public int Changes { get; private set; }

    /// <summary>Whether a picture asked for is still being made, its stand-in showing meanwhile.</summary>
    public bool Making => _preparing.Count > 0;

    /// <summary>raylib's 1×1 white texture, for surfaces without a picture.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The picture on the card, or while it is being made, its tone.</summary>
    public Texture2D Get(TextureData data)
    {
        if (_uploaded.TryGetValue(data, out Texture2D texture)) return texture;
        if (!_preparing.TryGetValue(data, out Task<MipChain>? preparing))
        {
            preparing = Make(data);
            _preparing[data] = preparing;
        }
        return preparing.IsCompleted ? Upload(data, preparing.Result) : StandIn(data);
    }

    // Apart from Get: a lambda over Get's parameter would make its closure on every call, found or not.
    private static Task<MipChain> Make(TextureData data) => Task.Run(() => MipChain.Of(data));

    /// <summary>
    /// Starts making a picture ahead of the frame that first shows it. Any thread may call it
    /// before the window's thread starts using these textures.
    /// </summary>
    public void Prepare(TextureData data)
    {
        if (!_uploaded.ContainsKey(data) && !_preparing.ContainsKey(data)) _preparing[data] = Make(data);
    }

    /// <summary>Waits for every picture being made and puts it on the card: before a first picture, so no stand-in shows in it.</summary>
    public void UploadPrepared()
    {
        foreach ((TextureData data, Task<MipChain> preparing) in _preparing.ToArray()) Upload(data, preparing.Result);
    }

    /// <summary>The picture on the card, waiting for it if need be: for the interface, where a stand-in would flash.</summary>
    public Texture2D GetReady(TextureData data)
    {
        Texture2D texture = Get(data);
        if (_uploaded.ContainsKey(data)) return texture;
        _preparing[data].Wait();
        return Get(data);
    }

    /// <summary>
    /// Call once a frame, after it is shown: pictures made since go to the card, whether or not
    /// a frame asks for them again (a kept still picture asks for none), the next picture that
    /// went up in part goes up whole, and once a scene's pictures are all on the card whole, the
    /// memory that made them is handed back.
    /// </summary>
    public void AfterFrame()
    {
        UploadFinished();
        if (_sharpening.TryDequeue(out var next)) Sharpen(next.Data, next.Chain);
        else if (_preparing.Count == 0 && _madeSinceSettling >= SettleAfterBytes) Settle();
    }

    private void UploadFinished()
    {
        if (_preparing.Count == 0) return;
        foreach ((TextureData data, Task<MipChain> preparing) in _preparing)
            if (preparing.IsCompleted) _finished.Add(data);
        foreach (TextureData data in _finished) Upload(data, _preparing[data].Result);
        _finished.Clear();
    }

    private void Sharpen(TextureData data, MipChain chain)
    {
        Raylib.UnloadTexture(_uploaded[data]);
        _uploaded[data] = ToCard(data, chain, 0);
        Changes++;
    }

    /// <summary>
    /// Once a scene's large pictures are all on the card, the memory that made them (pixels,
    /// mipmaps, the painters' scratch) is handed back at once rather than kept for a collection
    /// that might not come for minutes. Play itself brings no new large pictures, so this
    /// happens while a scene opens.
    /// </summary>
    private void Settle()
    {
        _madeSinceSettling = 0;
        Leftovers.HandBack();
    }

    private Texture2D StandIn(TextureData data)
    {
        if (data.Tone is not { } tone) return White;
        if (!_tones.TryGetValue(tone, out Texture2D texture))
        {
            Image image = Raylib.GenImageColor(1, 1, Colors.ToRaylib(tone));
            texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            _tones[tone] = texture;
        }
        return texture;
    }

    private Texture2D Upload(TextureData data, MipChain chain)
    {
        bool twoSteps = chain.Levels > 1 && data.Width * data.Height >= TwoStepsFrom;
        Texture2D texture = ToCard(data, chain, twoSteps ? 1 : 0);
        if (twoSteps) _sharpening.Enqueue((data, chain));
        _preparing.Remove(data);
        _uploaded[data] = texture;
        Changes++;
        data.ReleasePixels();
        _madeSinceSettling += chain.Pixels.Length;
        return texture;
    }

    /// <summary>The chain from one of its levels down; texture coordinates are the same at any level.</summary>
    private static Texture2D ToCard(TextureData data, MipChain chain, int fromLevel)
    {
        Texture2D texture;
        int width = data.Width, height = data.Height, skipped = 0;
        for (int level = 0; level < fromLevel; level++)
        {
            skipped += width * height * chain.BytesPerPixel;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        fixed (byte* pixels = chain.Pixels)
        {
            var image = new Image
            {
                Data = pixels + skipped,
                Width = width,
                Height = height,
                Mipmaps = chain.Levels - fromLevel,
                Format = chain.Compact ? PixelFormat.UncompressedR5G6B5 : PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, chain.Levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, data.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _uploaded.Values) Raylib.UnloadTexture(texture);
        foreach (Texture2D texture in _tones.Values) Raylib.UnloadTexture(texture);
        _uploaded.Clear();
        _tones.Clear();
    }
}
