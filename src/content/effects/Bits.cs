/*
 * Gives effects and props one place for picture addresses and for sets of palette colours. The
 * addresses are constants under a common folder, passed to Scatter, Swell or AddParticles. The
 * colour sets all go through Tones, which asks the Palette for each name, and are handed to a
 * layer's Colors.
 */
namespace Lumo.Content;

/// <summary>The little pictures and the colours that effects are mixed from; props may scatter them too.</summary>
public static class Bits
{
    public const string Balloon = Sheet + "balloon";
    public const string Bubble = Sheet + "bubble";
    public const string Confetti = Sheet + "confetti";
    public const string Crumb = Sheet + "crumb";
    public const string Drop = Sheet + "drop";
    public const string Glow = Sheet + "glow";
    public const string GoldSparkle = Sheet + "gold-sparkle";
    public const string GoldStar = Sheet + "gold-star";
    public const string Heart = Sheet + "heart";
    public const string Petal = Sheet + "petal";
    public const string PinkHeart = Sheet + "pink-heart";
    public const string Puff = Sheet + "puff";
    public const string Rays = Sheet + "rays";
    public const string Ring = Sheet + "ring";
    public const string Ripple = Sheet + "ripple";
    public const string RoundCrumb = Sheet + "round-crumb";
    public const string RoundPuff = Sheet + "round-puff";
    public const string SmilingStar = Sheet + "smiling-star";
    public const string Sparkle = Sheet + "sparkle";
    public const string Star = Sheet + "star";
    public const string Steam = Sheet + "steam";
    public const string Streak = Sheet + "streak";
    public const string Streamer = Sheet + "streamer";

    /// <summary>
    /// Being a constant, it may stand below the addresses built from it; as a static readonly field
    /// it would still be null when they were set.
    /// </summary>
    const string Sheet = "effects/bits/";

    /// <summary>
    /// Each read looks the tones up again and makes a new array.
    /// </summary>
    public static Color[] Rainbow => Tones("coral-fill", "sun-fill", "leaf-fill", "sky-shade", "lilac-shade", "rose-shade");

    public static Color[] Pastels => Tones("rose-light", "sun-light", "mint-light", "sky-light", "lilac-light");

    /// <summary>
    /// Keeps the order of the names.
    /// </summary>
    public static Color[] Tones(params string[] names) => [.. names.Select(name => Palette.Tone(name))];
}
