/*
 * Turns wave file bytes into a Sound, and mono samples back into such a file. Read checks the
 * header at once but decodes only when the sound is rendered; Write lays out the same header field
 * by field.
 */
using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>Reads and writes .wav files of the plainest kind: one channel of 16-bit samples behind a 44-byte header.</summary>
public static class WaveFile
{
    const int HeaderSize = 44;
    const int FormatSize = 16;
    /// <summary>
    /// BinaryWriter gives a short two bytes and an int four, so changing a constant's type shifts
    /// the fields after it.
    /// </summary>
    const short Uncompressed = 1;
    const short Channels = 1;
    const short Bits = 16;

    /// <summary>A recording, at whatever rate it was made, as a sound.</summary>
    public static Sound Read(byte[] file)
    {
        if (!IsPlain(file))
            throw new InvalidDataException("Not a mono 16-bit wave file.");

        var rate = BitConverter.ToInt32(file, 24);
        var seconds = (file.Length - HeaderSize) / sizeof(short) / (float)rate;
        // Each render reads the array again, so the caller must not alter it afterwards.
        return new Sound(seconds, () =>
        {
            var recorded = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray().Select(s => s / (float)short.MaxValue).ToArray();
            var count = Sound.SamplesIn(seconds);
            // Resamples by interpolation: 22050 samples at 22050 Hz last 1 s and become 44100.
            return [.. Enumerable.Range(0, count).Select(i => Glide.At(recorded, (float)i / (count - 1)))];
        });
    }

    public static void Write(Stream stream, float[] samples)
    {
        var data = Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        var size = data.Length * sizeof(short);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the data.
        writer.Write(HeaderSize - 8 + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(size);
        writer.Write(MemoryMarshal.AsBytes(data.AsSpan()));
    }

    /// <summary>
    /// The length is tested first, because the fixed offsets would throw on a shorter file.
    /// </summary>
    static bool IsPlain(ReadOnlySpan<byte> file) =>
        file.Length > HeaderSize && file.StartsWith("RIFF"u8) && file[36..].StartsWith("data"u8)
        && file[20] == Uncompressed && file[22] == Channels && file[34] == Bits;
}
