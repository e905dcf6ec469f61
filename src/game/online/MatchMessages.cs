/*
 * Turns the messages of a two-machine match into bytes and back. Each writer fills the caller's
 * buffer and returns the number of bytes used; TryRead picks the matching private reader by the
 * first byte. The writers do not check ranges, so a value outside the limits is only caught by the
 * readers. Readers fill the caller's InboundMessage as they go, so its fields count only after
 * TryRead returns true. A layout change has to be made in the writer, the reader and the length
 * constant together.
 */
using System.Buffers.Binary;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;

namespace FutsalLima.Game.online;

/// <summary>
/// Our messages on the wire, little-endian after a kind byte. Reading checks the kind, the exact
/// length and every field against its limits: anything else is refused whole.
/// </summary>
public static class MatchMessages
{
    /// <summary>
    /// Also sizes Lockstep's send buffer and limits how far back one resend reaches. At 10 + 16 * 3
    /// = 58 bytes a full command message is longer than a full lineup, 2 + 16 = 18, so it sets
    /// BufferSize.
    /// </summary>
    public const int MaxCommands = 16;
    public const int MinLineup = 5, MaxLineup = 16;
    /// <summary>
    /// In steps. Lockstep.DelayFor clamps to this range: a 100 ms round trip gives 3.48, rounded up
    /// to 4, plus one to spare, so 5.
    /// </summary>
    public const int MinDelay = 2, MaxDelay = 10;
    /// <summary>Room for the longest message.</summary>
    public const int BufferSize = CommandsHeader + MaxCommands * CommandSize;

    /// <summary>
    /// Whole lengths, kind byte included: a hash message is 1 + 4 for the step + 8 for the hash =
    /// 13.
    /// </summary>
    private const int SetupLength = 10, HashLength = 13, DelayLength = 6, LeaveLength = 2;
    private const int CommandsHeader = 10, CommandSize = 3;
    /// <summary>
    /// A button missing from this mask makes ReadCommands refuse the whole message that carries it.
    /// </summary>
    private const byte KnownButtons = (byte)(CommandButtons.Pass | CommandButtons.Shot | CommandButtons.Chase | CommandButtons.Pause);

    public static int WriteSetup(Span<byte> to, OnlineSetup s)
    {
        to[0] = (byte)MessageKind.Setup;
        BinaryPrimitives.WriteInt32LittleEndian(to[1..], s.Seed);
        to[5] = (byte)s.HostClub;
        to[6] = (byte)s.JoinerClub;
        to[7] = (byte)s.Arena;
        to[8] = (byte)s.HostShirt;
        to[9] = (byte)s.JoinerShirt;
        return SetupLength;
    }

    public static int WriteLineup(Span<byte> to, ReadOnlySpan<byte> order)
    {
        to[0] = (byte)MessageKind.Lineup;
        to[1] = (byte)order.Length;
        order.CopyTo(to[2..]);
        return 2 + order.Length;
    }

    /// <summary>
    /// The commands belong to consecutive steps, so only the first step is written: three commands
    /// from step 40 cover 40 to 42 and take 10 + 9 = 19 bytes.
    /// </summary>
    public static int WriteCommands(Span<byte> to, int held, int first, ReadOnlySpan<SideCommand> commands)
    {
        to[0] = (byte)MessageKind.Commands;
        BinaryPrimitives.WriteInt32LittleEndian(to[1..], held);
        BinaryPrimitives.WriteInt32LittleEndian(to[5..], first);
        to[9] = (byte)commands.Length;
        for (int i = 0; i < commands.Length; i++)
        {
            int at = CommandsHeader + i * CommandSize;
            // A negative push keeps its bits: -3 travels as 253, and the reader's sbyte cast makes
            // it -3 again.
            to[at] = (byte)commands[i].StickX;
            to[at + 1] = (byte)commands[i].StickY;
            to[at + 2] = (byte)commands[i].Buttons;
        }
        return CommandsHeader + commands.Length * CommandSize;
    }

    public static int WriteHash(Span<byte> to, int step, ulong hash)
    {
        to[0] = (byte)MessageKind.Hash;
        BinaryPrimitives.WriteInt32LittleEndian(to[1..], step);
        BinaryPrimitives.WriteUInt64LittleEndian(to[5..], hash);
        return HashLength;
    }

    public static int WriteDelay(Span<byte> to, int fromStep, int delay)
    {
        to[0] = (byte)MessageKind.Delay;
        BinaryPrimitives.WriteInt32LittleEndian(to[1..], fromStep);
        to[5] = (byte)delay;
        return DelayLength;
    }

    public static int WriteLeave(Span<byte> to, OnlineFailure reason)
    {
        to[0] = (byte)MessageKind.Leave;
        to[1] = (byte)reason;
        return LeaveLength;
    }

    /// <summary>The message's kind as its first byte claims it, for the drop log.</summary>
    public static MessageKind ClaimedKind(ReadOnlySpan<byte> data) =>
        data.Length > 0 && Enum.IsDefined((MessageKind)data[0]) ? (MessageKind)data[0] : MessageKind.Unknown;

    /// <summary>Reads a message into the fields; false, leaving them to be ignored, when anything in it is off.</summary>
    public static bool TryRead(ReadOnlySpan<byte> data, InboundMessage into)
    {
        // Set before anything else is checked, so a refused message still shows the kind it
        // claimed.
        into.Kind = ClaimedKind(data);
        return into.Kind switch
        {
            MessageKind.Setup => ReadSetup(data, into),
            MessageKind.Lineup => ReadLineup(data, into),
            MessageKind.Commands => ReadCommands(data, into),
            MessageKind.Hash => ReadHash(data, into),
            MessageKind.Delay => ReadDelay(data, into),
            MessageKind.Leave => ReadLeave(data, into),
            _ => false,
        };
    }

    private static bool ReadSetup(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length != SetupLength) return false;
        // Bytes cannot be negative, so upper limits are enough; the seed may be any int.
        if (d[5] >= kontrolsemua.ClubCount || d[6] >= kontrolsemua.ClubCount || d[7] >= StoredChoices.ArenaCount
            || d[8] >= StoredChoices.KitCount || d[9] >= StoredChoices.KitCount) return false;
        (m.Seed, m.HostClub, m.JoinerClub, m.Arena, m.HostShirt, m.JoinerShirt) = (BinaryPrimitives.ReadInt32LittleEndian(d[1..]), d[5], d[6], d[7], d[8], d[9]);
        return true;
    }

    /// <summary>A permutation of a roster's indices: each index once, none past the roster's end.</summary>
    private static bool ReadLineup(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length < 2) return false;
        int n = d[1];
        // Checked before the loop, as it keeps the reads and the seen table within bounds.
        if (n < MinLineup || n > MaxLineup || d.Length != 2 + n) return false;
        Span<bool> seen = stackalloc bool[MaxLineup];
        for (int i = 0; i < n; i++)
        {
            byte index = d[2 + i];
            // With n entries, all below n and none repeated, every index must appear. For n = 5,
            // the order 0 1 2 2 4 fails at the second 2, with three entries already stored.
            if (index >= n || seen[index]) return false;
            seen[index] = true;
            m.Lineup[i] = index;
        }
        m.LineupLength = n;
        return true;
    }

    private static bool ReadCommands(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length < CommandsHeader) return false;
        int count = d[9];
        if (count < 1 || count > MaxCommands || d.Length != CommandsHeader + count * CommandSize) return false;
        m.Held = BinaryPrimitives.ReadInt32LittleEndian(d[1..]);
        m.Step = BinaryPrimitives.ReadInt32LittleEndian(d[5..]);
        // Held may be -1, just below step 0. The upper limit on Step leaves room to add a
        // command's offset without overflow.
        if (m.Held < -1 || m.Step < 0 || m.Step > int.MaxValue - MaxCommands) return false;
        for (int i = 0; i < count; i++)
        {
            int at = CommandsHeader + i * CommandSize;
            var x = (sbyte)d[at];
            var y = (sbyte)d[at + 1];
            byte buttons = d[at + 2];
            // The stick's steps end at ±127; -128 is no push a machine of ours sends.
            if (x < -SideCommand.StickSteps || y < -SideCommand.StickSteps || (buttons & ~KnownButtons) != 0) return false;
            m.Commands[i] = new SideCommand(x, y, (CommandButtons)buttons);
        }
        // Set only once every command has passed; entries from Count onwards are not written by
        // this read.
        m.Count = count;
        return true;
    }

    private static bool ReadHash(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length != HashLength) return false;
        m.Step = BinaryPrimitives.ReadInt32LittleEndian(d[1..]);
        m.Hash = BinaryPrimitives.ReadUInt64LittleEndian(d[5..]);
        return m.Step >= 0;
    }

    private static bool ReadDelay(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length != DelayLength) return false;
        m.Step = BinaryPrimitives.ReadInt32LittleEndian(d[1..]);
        m.Delay = d[5];
        // Lockstep assigns an announced delay without clamping it, so the range is enforced here.
        return m.Step >= 0 && m.Delay >= MinDelay && m.Delay <= MaxDelay;
    }

    private static bool ReadLeave(ReadOnlySpan<byte> d, InboundMessage m)
    {
        if (d.Length != LeaveLength) return false;
        m.Reason = (OnlineFailure)d[1];
        // Other reasons are refused even if the enum defines them, though WriteLeave would write
        // them.
        return m.Reason is OnlineFailure.Cancelled or OnlineFailure.OutOfSync;
    }
}
