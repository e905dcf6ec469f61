/*
 * Says where a Text label's line sits horizontally; labels start out as Center.
 */
namespace FutsalLima.Platform.UI;

public enum TextAlign { Left, Center, Right }
