using System.Collections.Concurrent;
using System.Reflection;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Frame;

/// <summary>Which component types have their own start, frame step and physics step, worked out once per type.</summary>
internal static class StepKinds
{
    private static readonly ConcurrentDictionary<Type, (bool Start, bool Fixed, bool Frame)> Kinds = new();

    public static bool HasFixedStep(Type t) => Of(t).Fixed;

    public static bool HasFrameStep(Type t) => Of(t).Frame;

    /// <summary>Whether starting it does anything: its own Start, or a step that waits for the start.</summary>
    public static bool NeedsStart(Type t) => Of(t) is { Start: true } or { Fixed: true } or { Frame: true };

    private static (bool Start, bool Fixed, bool Frame) Of(Type t) => Kinds.GetOrAdd(t, static type =>
        (Overrides(type, nameof(Component.Start)), Overrides(type, nameof(Component.FixedUpdate)), Overrides(type, nameof(Component.Update))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
