using System.Numerics;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Platform.Objects;

/// <summary>A named, tagged object of a scene with a transform and components.</summary>
public sealed class SceneObject
{
    // Made with the first component, room for one at first: most objects carry one, many none.
    private List<Component>? _components;
    private bool _activeSelf = true;

    internal SceneObject(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)_components ?? Array.Empty<Component>();

    /// <summary>Kept alive when a scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Creation number: gives every ordering in the runtime a fixed, repeatable order.</summary>
    public long Serial { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active only when this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (Transform? t = Transform; t != null; t = t.Parent)
                if (!t.SceneObject._activeSelf || t.SceneObject.IsDestroyed) return false;
            return true;
        }
    }

    public void SetActive(bool active) => _activeSelf = active;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        (_components ??= new List<Component>(1)).Add(c);
        Runtime.Register(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        if (_components == null) return null;
        foreach (Component c in _components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        T? own = GetComponent<T>();
        if (own != null) return own;
        foreach (Transform child in Transform.Children)
        {
            T? found = child.SceneObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void MarkSurvivesSceneLoad()
    {
        // Only a root survives on its own; children come along with it.
        Transform.SetParent(null);
        SurvivesSceneLoad = true;
    }

    /// <summary>Removes the object and its children from the scene at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        foreach (Transform child in Transform.Children.ToArray())
            child.SceneObject.Destroy();
        Runtime.Unregister(this);
    }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public override string ToString() => Name;
}
