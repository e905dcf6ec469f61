using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>What is drawn this frame, gathered in one pass over the live objects; the lists are reused.</summary>
internal sealed class SceneContents
{
    /// <summary>The first live camera, or null.</summary>
    public Camera? Camera { get; private set; }

    public List<MeshRenderer> Opaque { get; } = new();
    public List<MeshRenderer> Transparent { get; } = new();
    public List<BlobShadow> Shadows { get; } = new();
    public List<WorldLabel> Labels { get; } = new();

    public void Gather(Runtime runtime)
    {
        Camera = null;
        Opaque.Clear();
        Transparent.Clear();
        Shadows.Clear();
        Labels.Clear();
        IReadOnlyList<SceneObject> objects = runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject o = objects[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            IReadOnlyList<Component> components = o.Components;
            for (int j = 0; j < components.Count; j++)
            {
                Component c = components[j];
                if (!c.Enabled) continue;
                switch (c)
                {
                    case MeshRenderer { Mesh: not null, Material: { } material } r:
                        (material.Transparent ? Transparent : Opaque).Add(r);
                        break;
                    // A shadow goes with its object's own picture: a hidden ball leaves none behind.
                    case BlobShadow s when o.GetComponent<MeshRenderer>() is null or { Enabled: true }:
                        Shadows.Add(s);
                        break;
                    case WorldLabel l:
                        Labels.Add(l);
                        break;
                    case Camera camera:
                        Camera ??= camera;
                        break;
                }
            }
        }
    }
}
