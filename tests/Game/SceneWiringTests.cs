using System.Reflection;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

/// <summary>
/// Every scene is wired in code, field by field: each field a component of the game holds
/// that may not be null is set once the scene is built and its components have started (the
/// run's state is found at the start), so no forgotten assignment waits for the frame that
/// first reads it.
/// </summary>
public class SceneWiringTests
{
    private static readonly NullabilityInfoContext Nullability = new();

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Arena)]
    [InlineData(SceneNames.Lineup)]
    [InlineData(SceneNames.Match)]
    [InlineData(SceneNames.Tournament)]
    public void Every_component_field_is_wired_once_the_scene_starts(string scene)
    {
        using var g = new FrontEnd();
        if (scene == SceneNames.Match)
        {
            FriendlyStart.Boot(g.Host);
            g.Host.Frame();
        }
        else g.Open(scene);
        var unwired = new List<string>();
        foreach (SceneObject o in g.Host.Runtime.Objects)
        foreach (Component c in o.Components)
        {
            Type type = c.GetType();
            if (type.Assembly != typeof(FutsalGame).Assembly) continue;
            foreach (FieldInfo f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
                if (IsUnwired(f, f.GetValue(c))) unwired.Add(o.Name + ": " + type.Name + "." + f.Name);
        }
        Assert.Empty(unwired);
    }

    private static bool IsUnwired(FieldInfo f, object? value)
    {
        return value == null && !f.FieldType.IsValueType && Nullability.Create(f).WriteState != NullabilityState.Nullable;
    }
}
