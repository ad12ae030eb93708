/*
 * Defines the pet fairies as toys that share one recipe and differ in body, wing and dust tone.
 * Fairy sets up the toy's behaviour and hangs a rig from Flutter beneath it, which does the
 * drawing.
 */
namespace Lumo.Content;

/// <summary>The pet fairies: they flutter wherever they are left, and stay beside a character they are let go on.</summary>
public static class Fairies
{
    const string Sheet = "magic/fairies";

    public static readonly Kind[] All =
    [
        Fairy(10230, "starFairy", "wing", "sun-fill"),
        Fairy(10231, "unicornFairy", "featherWing", "lilac-shade"),
        Fairy(10232, "flowerFairy", "wing", "rose-shade"),
        Fairy(10233, "dragonFairy", "dragonWing", "coral-fill"),
        Fairy(10234, "cloudFairy", "featherWing", "sky-shade"),
        Fairy(10235, "beeFairy", "wing", "sun-shade"),
        Fairy(10236, "dropFairy", "wing", "sky-fill"),
    ];

    static Kind Fairy(int id, string body, string wing, string dust) => Toy.Of<BagBanGoods_Back>(id, $"{Sheet}/{body}", fairy =>
    {
        // The rig under "look" draws the body, so a picture left here would show a second,
        // motionless one.
        fairy.Get<Sprite>()!.Picture = null;
        fairy.Node.Child("look").AddSkeleton(Flutter(body, wing), play: "moren");
        fairy.BecomeKeepsake(BagBanTitleType.fairy);
        fairy.stuffData.inBagScale = 1.35f;
        fairy.hitTitles.Add(_MyTitleEnum.petFairy);
        fairy.hitCharaTitles = [];
        fairy.LeaveTrail(fairy.Node.Child("dust", (0, 0.4f, 0)).AddParticles(Bits.Sparkle).Tint(Palette.Tone(dust)));
    });

    static Rig Flutter(string body, string wing) => new(Sheet, rig =>
    {
        rig.Part("right", on: "body", picture: wing);
        rig.Part("left", on: "body", picture: wing).Mirrored();
        rig.Part("body", picture: body);
        // The name must match the one Fairy plays. Both wings sway six times within a cycle of
        // length 2, about 0.33 a beat, while the body moves more slowly.
        rig.Animation("moren", 2).Bob("body", 5).Sway("body", 3).Sway("right", 16, times: 6).Sway("left", 16, times: 6);
    });
}
