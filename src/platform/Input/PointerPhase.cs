/*
 * Tells pointer events apart by stage.
 */
namespace FutsalLima.Platform.Input;

/// <summary>
/// An unset value reads as Down.
/// </summary>
public enum PointerPhase { Down, Drag, Up }
