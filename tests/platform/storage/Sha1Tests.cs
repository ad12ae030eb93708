/*
 * Checks Sha1.Of and Sha1.Hex against fixed digests and against the platform's own SHA1, over raw
 * bytes and UTF-8 text.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumo.Tests;

/// <summary>The cache's file names and the players' identifiers stay those that the system's SHA-1 gave.</summary>
public sealed class Sha1Tests
{
    [Theory]
    [InlineData("", "da39a3ee5e6b4b0d3255bfef95601890afd80709")]
    [InlineData("abc", "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "84983e441c3bd26ebaae4aa1f95129e5e54670f1")]
    public void Known_texts_give_their_published_digests(string text, string digest) => Assert.Equal(digest, Sha1.Hex(text));

    [Fact]
    public void Every_length_across_the_block_edges_and_any_letters_match_the_system()
    {
        // The fixed seed gives a failing length the same bytes on the next run.
        var random = new Random(7);
        // SHA-1 pads with at least nine bytes to a multiple of 64, so 55 bytes fill one block and
        // 56 need two. Going to 200 crosses three such edges.
        for (var length = 0; length <= 200; length++)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            Assert.Equal(SHA1.HashData(bytes), Sha1.Of(bytes));
        }

        const string Address = "https://icons.example/ümlaut/图标-🙂.png?size=128";
        Assert.Equal(Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(Address))), Sha1.Hex(Address));
    }
}
