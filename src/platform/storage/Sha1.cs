using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Lumo.Platform;

/// <summary>
/// The SHA-1 digest of a text, for names that have to stay as they were, such as those of files in a cache. Worked out here rather than
/// by the system's cryptography, whose libraries would be brought into the process just for a file's name.
/// </summary>
public static class Sha1
{
    const int BlockBytes = 64;

    /// <summary>The digest of the text's UTF-8 bytes, as 40 lowercase hexadecimal digits.</summary>
    public static string Hex(string text) => Convert.ToHexStringLower(Of(Encoding.UTF8.GetBytes(text)));

    public static byte[] Of(ReadOnlySpan<byte> message)
    {
        Span<uint> state = [0x67452301, 0xEFCDAB89, 0x98BADCFE, 0x10325476, 0xC3D2E1F0];
        Span<uint> words = stackalloc uint[80];
        var whole = message.Length - message.Length % BlockBytes;
        for (var at = 0; at < whole; at += BlockBytes)
            Mix(state, words, message.Slice(at, BlockBytes));

        // The rest, a one bit, zeros, and the message's length in bits: one block or two.
        Span<byte> tail = stackalloc byte[2 * BlockBytes];
        tail.Clear();
        var rest = message[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var tailBytes = rest.Length < BlockBytes - sizeof(ulong) ? BlockBytes : 2 * BlockBytes;
        BinaryPrimitives.WriteUInt64BigEndian(tail[(tailBytes - sizeof(ulong))..], (ulong)message.Length * 8);
        for (var at = 0; at < tailBytes; at += BlockBytes)
            Mix(state, words, tail.Slice(at, BlockBytes));

        var digest = new byte[20];
        for (var i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i), state[i]);
        return digest;
    }

    static void Mix(Span<uint> state, Span<uint> words, ReadOnlySpan<byte> block)
    {
        for (var i = 0; i < 16; i++)
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * i)..]);
        for (var i = 16; i < 80; i++)
            words[i] = BitOperations.RotateLeft(words[i - 3] ^ words[i - 8] ^ words[i - 14] ^ words[i - 16], 1);

        var (a, b, c, d, e) = (state[0], state[1], state[2], state[3], state[4]);
        for (var i = 0; i < 80; i++)
        {
            var (f, k) = i switch
            {
                < 20 => ((b & c) | (~b & d), 0x5A827999u),
                < 40 => (b ^ c ^ d, 0x6ED9EBA1u),
                < 60 => ((b & c) | (b & d) | (c & d), 0x8F1BBCDCu),
                _ => (b ^ c ^ d, 0xCA62C1D6u),
            };
            var next = BitOperations.RotateLeft(a, 5) + f + e + k + words[i];
            (e, d, c, b, a) = (d, c, BitOperations.RotateLeft(b, 30), a, next);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
    }
}
