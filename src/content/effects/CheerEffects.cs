using static Lumo.Game.Core.EffectBaseIdType;

namespace Lumo.Content;

/// <summary>Hearts, and the ways of saying "well done".</summary>
public static class CheerEffects
{
    public static readonly Kind Spotlight = new EffectKind(showSpecial, 2, root =>
    {
        root.Swell(Bits.Rays, 1.2f, 1.9f, 1.9f).Spin(60).Fade(0.15f, 0.3f).Tint(Palette.Tone("sun-fill"));
        root.Swell(Bits.Glow, 1.6f, 2.2f, 1.9f).Fade(0.15f, 0.3f);
        root.Twinkle(14, 1.4f, 1.7f);
    });

    public static readonly Kind Unlocked = new EffectKind(unlockStar, 1, root =>
    {
        root.Swell(Bits.Ring, 0.4f, 2.6f, 0.45f).Tint(Palette.Tone("sun-fill"));
        root.Scatter(Bits.GoldStar, Bits.GoldStar, Bits.Sparkle).Fling(14, 1.5f);
    });

    public static readonly Kind GiftOpened = new EffectKind(openGiftStar, 1.5f, root =>
    {
        root.Swell(Bits.Rays, 0.5f, 1.5f, 0.8f).Spin(60).Tint(StarEffects.Sunlight);
        root.Scatter(Bits.Confetti, Bits.Streamer).Burst(18).Toward(90, 80).Speed(4, 8).Gravity(7).Drag(2).Spin(350).Size(0.6f, 0.9f)
            .Life(1, 1.4f).Colors(Bits.Rainbow);
        root.Scatter(Bits.GoldStar).Burst(9).Toward(90, 70).Speed(4, 6.5f).Gravity(9).Spin(200).Life(0.9f, 1.2f);
    });

    public static readonly Kind StepDone = new EffectKind(stepFinStar, 1.2f, root =>
    {
        root.Swell(Bits.Ring, 0.5f, 3.4f, 0.5f).Tint(Palette.Tone("mint-fill"));
        root.Scatter(Bits.Star).Fling(12, 2).Colors(Bits.Rainbow);
        root.Swell(Bits.SmilingStar, 0.8f, 1.7f, 1).Fade(0, 0.3f);
    });

    public static readonly Kind HeartPickedUp = new EffectKind(pickupHeart, 1, root =>
    {
        root.Scatter(Bits.PinkHeart).Fling(8, 1).Spin(0).Tilt(25);
        root.Swell(Bits.Heart, 0.8f, 1.8f, 0.9f).Fade(0, 0.35f).Toward(90, 0).Speed(1.1f);
    });

    public static readonly Kind Hearts = new EffectKind(xinxin, 2, root =>
        root.Scatter(Bits.Heart, Bits.PinkHeart).Stream(10, 0.8f).FromBox(1.1f, 0.2f).Toward(90, 35).Speed(1, 1.6f).Sway(0.09f).Tilt(20)
            .Size(0.6f, 0.9f).Grow(1.4f).Life(0.9f, 1.15f).Fade(0.1f, 0.35f));

    /// <summary>
    /// Fills the screen from its middle with confetti and a burst of stars; the balloons of a cure stand tied beside the patient.
    /// The stars shrink away at the end of their flight rather than fading, so none hangs on the wall as a pale ghost.
    /// </summary>
    public static readonly Kind Victory = new EffectKind(winEffect_many, 4, root =>
    {
        root.Scatter(Bits.Confetti, Bits.Confetti, Bits.Streamer).Stream(70, 1.4f).FromBox(20, 0.5f).Toward(-90, 25).Speed(3.5f, 5.5f)
            .Sway(0.2f).Spin(320).Size(0.9f, 1.4f).Life(2.1f, 2.5f).Colors(Bits.Rainbow).Raised(6);
        root.Scatter(Bits.GoldStar, Bits.SmilingStar, Bits.Heart).Burst(16, cycles: 3, interval: 0.45f).FromCircle(1).Speed(9, 17).Drag(2.4f)
            .Gravity(2.5f).Spin(160).Size(1, 1.5f).Life(1.2f, 1.7f).ShrinkingForFaint();
    });
}
