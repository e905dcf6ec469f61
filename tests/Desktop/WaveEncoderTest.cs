/*
 * Checks the bytes WaveEncoder makes from an AudioClip. One test reads the header fields at their
 * fixed offsets, the other reads single samples straight after HeaderSize. Multi-byte numbers are
 * read as little-endian.
 */
using System.Buffers.Binary;
using FutsalLima.Desktop.Audio;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Desktop;

public sealed class WaveEncoderTest
{
    [Fact]
    public void AClipBecomesA16BitMonoWaveOfItsRate()
    {
        byte[] wav = WaveEncoder.Encode(new AudioClip("tick", 22050, [0f, 0.5f, -0.5f]));

        Assert.Equal("RIFF"u8.ToArray(), wav[..4]);
        // The RIFF size leaves out the tag and the size field itself, which take 4 bytes each.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt "u8.ToArray(), wav[8..16]);
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20))); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22))); // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // 22050 samples a second, one channel, 2 bytes each.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28))); // bytes per second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data"u8.ToArray(), wav[36..40]);
        // Three samples of 2 bytes each.
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(WaveEncoder.HeaderSize + 6, wav.Length);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]   // beyond full scale: clipped, never wrapped
    [InlineData(-3f, -32767)]
    public void SamplesAreScaledToSixteenBitsAndClipped(float sample, short expected)
    {
        byte[] wav = WaveEncoder.Encode(new AudioClip("one", 8000, [sample]));

        // The scale is 32767 on both sides of zero, so -1 gives -32767 and -32768 is not used for
        // it. A half gives 16383.5, which has to round to 16384.
        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(WaveEncoder.HeaderSize)));
    }
}
