namespace FutsalLima.Game.online;

/// <summary>The first byte of every message between the two machines.</summary>
public enum MessageKind : byte
{
    /// <summary>Not a kind of ours: what is dropped under an unknown first byte.</summary>
    Unknown = 0,
    Setup = 1,
    Lineup = 2,
    Commands = 3,
    Hash = 4,
    Delay = 5,
    Leave = 6,
}
