namespace FutsalLima.Platform.UI;

/// <summary>
/// Where the short notice shows while this widget is live (the topmost such one): a screen or a
/// panel puts it where the notice covers nothing a player must press. The notice is drawn
/// centred in it, its letters made smaller where it would not fit.
/// </summary>
public sealed class NoticeArea : Widget
{
}
