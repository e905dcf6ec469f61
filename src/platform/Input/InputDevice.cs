namespace FutsalLima.Platform.Input;

/// <summary>What the player touched last: the pointer (mouse or touch) or the keys and a gamepad.</summary>
public enum InputDevice { Pointer, KeysOrPad }
