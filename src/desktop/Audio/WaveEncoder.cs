using System.Buffers.Binary;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Desktop.Audio;

/// <summary>A clip as a 16-bit mono PCM WAV file in memory.</summary>
internal static class WaveEncoder
{
    public const int HeaderSize = 44;

    /// <summary>
    /// The WAV bytes, in an array the collector never moves: a looping stream reads them in
    /// place for as long as it plays.
    /// </summary>
    public static byte[] Encode(AudioClip clip)
    {
        float[] samples = clip.Samples;
        int dataSize = samples.Length * 2;
        byte[] wav = GC.AllocateUninitializedArray<byte>(HeaderSize + dataSize, pinned: true);
        Span<byte> h = wav;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            short sample = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(h[(HeaderSize + i * 2)..], sample);
        }
        return wav;
    }
}
