using System.Collections.Concurrent;
using System.Reflection;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Frame;

/// <summary>Which component types have their own frame step and physics step, worked out once per type.</summary>
internal static class StepKinds
{
    private static readonly ConcurrentDictionary<Type, (bool Fixed, bool Frame)> Kinds = new();

    public static bool HasFixedStep(Type t) => Of(t).Fixed;

    public static bool HasFrameStep(Type t) => Of(t).Frame;

    private static (bool Fixed, bool Frame) Of(Type t) => Kinds.GetOrAdd(t, static type => (Overrides(type, nameof(Component.FixedUpdate)), Overrides(type, nameof(Component.Update))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
