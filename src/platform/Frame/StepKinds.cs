using System.Collections.Concurrent;
using System.Reflection;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Platform.Frame;

/// <summary>Which component types have their own start, frame step, physics step and contact calls, worked out once per type.</summary>
internal static class StepKinds
{
    private static readonly ConcurrentDictionary<Type, (bool Start, bool Fixed, bool Frame, bool Contacts)> Kinds = new();

    public static bool HasFixedStep(Type t) => Of(t).Fixed;

    public static bool HasFrameStep(Type t) => Of(t).Frame;

    /// <summary>Whether starting it does anything: its own Start, or a step that waits for the start.</summary>
    public static bool NeedsStart(Type t) => Of(t) is { Start: true } or { Fixed: true } or { Frame: true };

    /// <summary>Whether it answers a trigger's enter, stay or exit.</summary>
    public static bool HearsContacts(Type t) => Of(t).Contacts;

    private static (bool Start, bool Fixed, bool Frame, bool Contacts) Of(Type t) => Kinds.GetOrAdd(t, static type =>
        (Overrides(type, nameof(Component.Start)), Overrides(type, nameof(Component.FixedUpdate)), Overrides(type, nameof(Component.Update)),
            OverridesContact(type, nameof(Component.OnTriggerEnter)) || OverridesContact(type, nameof(Component.OnTriggerStay)) || OverridesContact(type, nameof(Component.OnTriggerExit))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static bool OverridesContact(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, [typeof(BoxCollider)])?.DeclaringType != typeof(Component);
}
