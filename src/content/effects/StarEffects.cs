/*
 * Declares the effects made of stars, glints and glows. Most are a few layers from the
 * EffectLayers helpers, tuned by the calls chained after them, and each must finish within the
 * seconds given to its EffectKind. ShiningStar is shared by the shooting star, which uses it on
 * the root, and the circling star, which uses it on a nested node.
 */
using static Lumo.Game.Core.EffectBaseIdType;

namespace Lumo.Content;

/// <summary>Stars and sparkles.</summary>
public static class StarEffects
{
    public static readonly Kind ColourBurst = new EffectKind(starColor, 1, root => root.Scatter(Bits.Star).Fling(16, 1.6f).Colors(Bits.Rainbow));

    /// <summary>
    /// Stars are born for 0.45 s and live up to 1 s, so the last ends at 1.45 s of 1.5; lengthen
    /// either and the duration must grow too.
    /// </summary>
    public static readonly Kind ColourFountain = new EffectKind(starColor_, 1.5f, root =>
        root.Scatter(Bits.Star).Stream(40, 0.45f).Toward(90, 45).Speed(4, 6).Gravity(10).Spin(250).Size(0.5f, 0.9f).Life(0.8f, 1)
            .Colors(Bits.Rainbow));

    /// <summary>A star with a tail, for its owner to move.</summary>
    public static readonly Kind ShootingStar = new EffectKind(starMove, 1, ShiningStar);

    public static readonly Kind Sparkle = new EffectKind(buLing, 1, root =>
    {
        root.Swell(Bits.Glow, 1, 2.6f, 0.5f).Tint(Sunlight);
        // Spin(0) and Tilt(0) undo the turning that Fling gives, so the glints stay upright.
        root.Scatter(Bits.GoldSparkle).Fling(8, 1.4f).Spin(0).Tilt(0).Size(0.9f, 1.5f);
        root.Twinkle(26, 0.5f, 1.2f);
    });

    public static readonly Kind Flash = new EffectKind(hit_light, 0.5f, root =>
    {
        root.Swell(Bits.Glow, 0.7f, 1.6f, 0.3f);
        root.Scatter(Bits.Streak).Burst(10).FromCircle(0.2f).Speed(4, 5).Drag(6).FaceTravel().Grow(0.4f).Life(0.48f)
            .Colors(Bits.Tones("sun-fill"));
    });

    public static readonly Kind Vanishing = new EffectKind(turnInvisibleStar, 1.5f, root =>
        root.Scatter(Bits.Star, Bits.Sparkle).Stream(50, 0.55f).FromBox(1.5f, 2.2f).Toward(90, 15).Speed(0.6f, 1.5f).Size(0.5f, 0.9f).Spin(90)
            .Grow(0).Life(0.6f, 0.9f).Fade(0.2f, 0.3f).Colors(Bits.Tones("sky-fill", "lilac-fill", "sky-light")).Raised(1.1f));

    public static readonly Kind CombedHair = new EffectKind(combHair, 1, root =>
    {
        root.Scatter(Bits.Petal).Burst(5).FromBox(1.2f, 0.2f).Toward(-90, 50).Speed(0.6f, 1.2f).Sway(0.08f).Spin(120).Size(0.6f, 0.9f)
            .Life(0.7f, 0.95f);
        root.Twinkle(18, 0.45f, 0.6f);
    });

    public static readonly Kind Starlight = new EffectKind(showLightStar, 1.5f, root =>
    {
        root.Swell(Bits.Glow, 1.5f, 3, 1.3f).Tint(Sunlight);
        // Swell leaves its picture standing still; the speed of 0.4 over 1.2 s lifts the star by
        // about half a unit.
        root.Swell(Bits.SmilingStar, 0.6f, 1.3f, 1.2f).Fade(0.1f, 0.25f).Toward(90, 0).Speed(0.4f);
        root.Twinkle(14, 1, 1.2f);
    });

    /// <summary>
    /// The stream has no end of its own, to match an effect that lasts until removed. At 6 glints a
    /// second, each living 0.35 to 0.5 s, two or three show at once.
    /// </summary>
    public static readonly Kind Shine = new EffectKind(shinyItem_01, EffectLayers.UntilRemoved, root =>
        root.Twinkle(6, float.PositiveInfinity, 0.55f));

    /// <summary>
    /// The star stands 0.9 above "rotateTf", so turning that node carries it round a circle of that
    /// radius.
    /// </summary>
    public static readonly Kind CirclingStar = new EffectKind<CircleStar>(circleStar, 1.6f, root =>
        ShiningStar(root.Child("rotateTf").Child("effPar", (0, 0.9f, 0))));

    internal static Color Sunlight => Palette.Tone("sun-light");

    static void ShiningStar(Node node)
    {
        node.Scatter(Bits.GoldSparkle, Bits.GoldStar).Trail(perUnit: 6).Speed(0, 0.4f).Size(0.35f, 0.65f).Grow(0).Life(0.4f, 0.6f);
        node.Child("star").Add<Sprite>(star =>
        {
            star.Picture = Picture.Load(Bits.SmilingStar);
            // The trail is the first child and has order 1; with "star" added the count is 2,
            // which puts the star in front of its trail.
            star.Order = node.ChildCount;
        });
    }
}
