using FutsalLima.Game.texts;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.online;

/// <summary>What the screen says when an online friendly ends or never begins.</summary>
public static class OnlineNotices
{
    public const float Seconds = 4f;

    public static string NoNetwork => IndonesianTexts.Table[TextKey.NoNetwork];
    public static string BadLineup => IndonesianTexts.Table[TextKey.BadLineup];
    public static string BadPort => IndonesianTexts.Table[TextKey.BadPort];

    /// <summary>The notice of a failure; null where there is nothing to tell (a clean end, or one's own Batal).</summary>
    public static TextKey? For(OnlineFailure failure) => failure switch
    {
        OnlineFailure.NoAnswer => TextKey.NoAnswer,
        OnlineFailure.WrongCode => TextKey.WrongCode,
        OnlineFailure.OtherVersion => TextKey.OtherVersion,
        OnlineFailure.Full => TextKey.MatchFull,
        OnlineFailure.ConnectionLost => TextKey.ConnectionLost,
        OnlineFailure.OutOfSync => TextKey.OutOfSync,
        OnlineFailure.Cancelled => TextKey.FriendCancelled,
        _ => null,
    };

    /// <summary>A notice over the screen, in the language the settings hold.</summary>
    public static void Show(Runtime rt, TextKey notice) => rt.Toast.Show(Texts.Say(rt, notice), Seconds);
}
