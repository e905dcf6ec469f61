namespace FutsalLima.Platform.Input;

/// <summary>The mouse's buttons; the left one also comes as pointer events of pointer 0.</summary>
public enum MouseButton { Left, Right, Middle }
