using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>
/// The entrance of a panel or row: after its delay it glides from an offset (and a scale) into
/// its place while its pictures and labels fade in. It plays when first shown and again when
/// asked to, as a page does each time it is turned to.
/// </summary>
public sealed class Entrance : Component
{
    /// <summary>Where it starts, relative to its place, in canvas pixels.</summary>
    public Vector2 dari = new(0f, 40f);

    /// <summary>The scale it starts at; below 1 it lands with a small overshoot.</summary>
    public float skala = 1f;

    public float tunda;
    public float lama = 0.45f;

    private Vector2 _tempat;
    private Widget[] _widgets = Array.Empty<Widget>();
    private float[] _alfa = Array.Empty<float>();
    private float[] _garis = Array.Empty<float>();
    private double _mulai;
    private bool _siap;
    private bool _berjalan;

    public bool Berjalan => _berjalan;

    public override void Update()
    {
        if (!_siap) Ulangi();
        if (!_berjalan) return;
        float t = Math.Clamp((float)(Time.Now - _mulai - tunda) / lama, 0f, 1f);
        Pose(t);
        if (t >= 1f) _berjalan = false;
    }

    /// <summary>Starts the entrance over, at once in its first pose.</summary>
    public void Ulangi()
    {
        if (!_siap)
        {
            _siap = true;
            _tempat = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
            Collect();
        }
        _mulai = Time.Now;
        _berjalan = true;
        Pose(0f);
    }

    /// <summary>Starts over every entrance in the tree of the object.</summary>
    public static void UlangiDi(SceneObject root)
    {
        root.GetComponent<Entrance>()?.Ulangi();
        foreach (Transform child in root.Transform.Children) UlangiDi(child.SceneObject);
    }

    private void Pose(float t)
    {
        float glide = 1f - MathF.Pow(1f - t, 3f);
        Vector2 at = _tempat + dari * (1f - glide);
        Transform.LocalPosition = new Vector3(at.X, at.Y, Transform.LocalPosition.Z);
        if (skala < 1f)
        {
            // An eased rise just past full size and back: it lands with a bounce.
            const float overshoot = 1.7f;
            float u = t - 1f;
            float s = skala + (1f - skala) * (1f + (overshoot + 1f) * u * u * u + overshoot * u * u);
            Transform.LocalScale = new Vector3(s, s, 1f);
        }
        float fade = MathF.Min(1f, t * 1.6f);
        for (int i = 0; i < _widgets.Length; i++) SetAlpha(_widgets[i], _alfa[i] * fade, _garis[i] * fade);
    }

    private void Collect()
    {
        var found = new List<Widget>();
        Gather(SceneObject, found);
        _widgets = found.ToArray();
        _alfa = new float[_widgets.Length];
        _garis = new float[_widgets.Length];
        for (int i = 0; i < _widgets.Length; i++)
        {
            _alfa[i] = _widgets[i] switch { Image img => img.Tint.A, Text txt => txt.Color.A, _ => 1f };
            _garis[i] = _widgets[i] is Image framed ? framed.Outline.A : 0f;
        }
    }

    /// <summary>The pictures and labels it fades: those below an entrance of their own fade with that one.</summary>
    private static void Gather(SceneObject o, List<Widget> into)
    {
        foreach (Component c in o.Components)
            if (c is Image or Text) into.Add((Widget)c);
        foreach (Transform child in o.Transform.Children)
            if (child.SceneObject.GetComponent<Entrance>() == null) Gather(child.SceneObject, into);
    }

    private static void SetAlpha(Widget w, float a, float outline)
    {
        switch (w)
        {
            case Image img:
                img.Tint = img.Tint.WithAlpha(a);
                img.Outline = img.Outline.WithAlpha(outline);
                break;
            case Text txt: txt.Color = txt.Color.WithAlpha(a); break;
        }
    }
}
