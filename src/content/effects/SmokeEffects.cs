/*
 * Declares the effects made of puffs, drops, crumbs and bubbles. Each EffectKind gives its root a
 * sorting group and a behaviour that holds the duration, then runs the lambda here to add layers.
 * Layers are numbered as they are added, so a later one is drawn in front unless AtOrder says
 * otherwise. Calls that adjust a layer follow Cloud, Swell or Fling, whose own settings they
 * replace.
 */
using static Lumo.Game.Core.EffectBaseIdType;

namespace Lumo.Content;

/// <summary>Puffs, steam, crumbs and water.</summary>
public static class SmokeEffects
{
    /// <summary>From a character's feet to its middle.</summary>
    const float Waist = 1.1f;

    public static readonly Kind CharacterSmoke = new EffectKind(smoke_Chara, 1, root => root.Cloud(16, 1.1f).FromBox(0.6f, 1.4f).Raised(Waist));

    public static readonly Kind ChangeOfClothes = new EffectKind(changeClothes, 1, root =>
    {
        // Raised moves the node of this layer alone, so the cloud is centred at 0.8 and the stars
        // below at 1.1.
        root.Cloud(18, 1).FromBox(0.7f, 0.7f).Colors(Bits.Pastels).Raised(0.8f);
        root.Scatter(Bits.Star, Bits.Sparkle).Fling(12, 1.6f).Colors(Bits.Rainbow).Raised(Waist);
    });

    public static readonly Kind PowderPuff = new EffectKind(smoke_HuaZhuang, 1, root =>
    {
        root.Cloud(12, 0.75f).Colors([Color.White, .. Bits.Tones("rose-light")]);
        // Size must follow Fling, which sets 0.7 to 1.15 itself.
        root.Scatter(Bits.Petal, Bits.Sparkle).Fling(8, 1.1f).Size(0.5f, 0.8f);
    });

    public static readonly Kind BigSmoke = new EffectKind(bigSmoke, 1.5f, root =>
    {
        // A puff born at 0.2 s lives 1.2 s at most and is gone by 1.4 s, inside the effect's 1.5
        // s.
        root.Cloud(14, 1.9f).Burst(8, at: 0.2f).Life(0.8f, 1.2f);
        root.Scatter(Bits.GoldStar).Fling(6, 2.8f);
    });

    public static readonly Kind Steam = new EffectKind(hotSmoke, EffectLayers.UntilRemoved, root =>
        root.Scatter(Bits.Steam).Stream(2.5f).FromBox(0.5f, 0).Toward(90, 10).Speed(0.45f, 0.6f).Size(0.55f, 0.75f).Sway(0.04f)
            .Grow(1.5f).Life(1.2f, 1.5f).Fade(0.25f, 0.6f).Raised(0.25f));

    /// <summary>The crumbs are the first layer, which takes the food's colour.</summary>
    public static readonly Kind Crumbs = new EffectKind(smoke_Food, 1, root =>
    {
        root.Scatter(Bits.Crumb, Bits.RoundCrumb).Burst(12).FromCircle(0.15f).Toward(90, 170).Speed(1.8f, 3.6f).Gravity(10).Spin(300)
            .Size(0.6f, 1.1f).Life(0.5f, 0.75f).Tint(Palette.Tone("wood-light"));
        // Added second, the cloud would get order 2; order 0 puts it behind the crumbs, which have
        // order 1, while they remain the first layer.
        root.Cloud(5, 0.38f).AtOrder(0);
    });

    public static readonly Kind Splash = new EffectKind<WaterDropEffect>(waterdrops, 1, root =>
    {
        root.Swell(Bits.Ripple, 0.5f, 2, 0.7f);
        root.Scatter(Bits.Drop).Burst(12).FromBox(0.5f, 0).Toward(90, 80).Speed(3, 5).Gravity(13).FaceTravel().Size(0.6f, 1.1f)
            .Life(0.55f, 0.75f);
    });

    /// <summary>
    /// The stream ends at 0.4 s and its last bubble lives up to 1.05 s, so 1.5 s is just enough.
    /// </summary>
    public static readonly Kind Bubbles = new EffectKind(pointBubble, 1.5f, root =>
        root.Scatter(Bits.Bubble).Burst(5).Stream(12, 0.4f).FromCircle(0.35f).Toward(90, 100).Speed(0.6f, 1.4f).Sway(0.07f)
            .Size(0.45f, 1.1f).Grow(1.3f).Life(0.7f, 1.05f).Fade(0.1f, 0.1f));

    public static readonly Kind ShapeSwitch = new EffectKind<SwitchShapeEffect>(switchShapeEff, 1, root =>
    {
        root.Cloud(16, 1.05f).FromBox(0.6f, 1.3f).Colors(Bits.Tones("lilac-light", "lilac-fill", "rose-light")).Raised(Waist);
        root.Scatter(Bits.GoldStar, Bits.Sparkle).Fling(10, 1.8f).Raised(Waist);
    });
}
