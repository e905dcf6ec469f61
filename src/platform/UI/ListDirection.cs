/*
 * Picks how ListLayout turns a child's running index into column and row.
 */
namespace FutsalLima.Platform.UI;

public enum ListDirection { Vertical, Horizontal, Grid }
