namespace Lumo.Content;

/// <summary>The magic props: each leaves a trail of its own while it is waved about.</summary>
public static class MagicProps
{
    const string Art = "magic/props/";

    public static readonly Kind[] All =
    [
        Prop(10240, "starWand", Bits.Star, "sun-fill", "sun-shade"),
        Prop(10241, "crystalBall", Bits.Sparkle, "lilac-shade", "sky-shade"),
        Prop(10242, "heartWand", Bits.PinkHeart, "steel-light"),
        Prop(10243, "potion", Bits.RoundPuff, "rose-fill", "lilac-fill"),
        Prop(10244, "lamp", Bits.Puff, "lilac-fill", "sky-fill"),
        Prop(10245, "topHat", Bits.Confetti, "coral-fill", "sun-fill", "mint-shade"),
        Prop(10246, "bubbleWand", Bits.Bubble, "steel-light"),
        Prop(10247, "musicBox", Art + "note", "lilac-shade", "mint-shade", "coral-fill"),
        Prop(10248, "broom", Bits.Sparkle, "sun-shade"),
        Prop(10249, "snowWand", Art + "snowflake", "sky-shade", "sky-fill"),
        Prop(10250, "rainbow", Bits.Star, "coral-fill", "sun-fill", "leaf-fill", "sky-shade"),
        Prop(10251, "snowGlobe", Art + "snowflake", "steel-light", "sky-fill"),
    ];

    /// <summary>Makes a goods one of the child's own: it lives under a tab, always finds its way back there and can't be thrown away.</summary>
    public static void BecomeKeepsake(this BagBanGoods_Back goods, BagBanTitleType tab)
    {
        goods.hitTitles = Surfaces.Everyday(_MyTitleEnum.bagBan);
        goods.hitTitles.Remove(_MyTitleEnum.trash);
        goods.FitCase(tab);
    }

    /// <summary>Lets the particles stream from a goods for as long as it is held.</summary>
    public static void LeaveTrail(this Goods goods, Particles trail)
    {
        trail.Stream(8).Trail(perUnit: 3).FromCircle(0.2f).Speed(0.2f, 0.9f).Life(0.6f, 1).Size(0.45f, 0.85f).Spin(90).Fade(0, 0.5f).InWorld().AtOrder(-1);
        goods.Node.Add<DragPlayEffect>(effect => (effect.part, effect.playSound) = (trail, SoundType.huaZhuang));
    }

    static Kind Prop(int id, string name, string bit, params string[] tones) => Toy.Of<BagBanGoods_Back>(id, Art + name, prop =>
    {
        prop.BecomeKeepsake(BagBanTitleType.magicProp);
        prop.hitCharaTitles = [_MyTitleEnum.characters_hand];
        prop.LeaveTrail(prop.Node.ChildAtMark("tip", Picture.Load(Art + name), "tip")!.AddParticles(bit).Colors(Bits.Tones(tones)));
    });
}
