using FutsalLima.Game.commands;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.match;

/// <summary>
/// The arena and shirts a match is played with: the arena screen's stored choices, or in an
/// online friendly the host's setup, which both machines hold alike and which stores nothing.
/// </summary>
public static class MatchChoices
{
    public static int Arena(kontrolsemua? run, PrefsStore prefs) => Setup(run)?.Arena ?? StoredChoices.Arena(prefs);

    public static int HumanKit(kontrolsemua? run, PrefsStore prefs) => Setup(run)?.HostShirt ?? StoredChoices.HumanKit(prefs);

    public static int ComputerKit(kontrolsemua? run, PrefsStore prefs) => Setup(run)?.JoinerShirt ?? StoredChoices.ComputerKit(prefs);

    private static OnlineSetup? Setup(kontrolsemua? run) =>
        run is { modus: MatchMode.Online, turnamen: false, online.Setup: { } setup } ? setup : null;
}
