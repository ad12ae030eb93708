namespace Lumo.Content;

/// <summary>The curtain that a tap draws in front of a bed or a chair.</summary>
public static class BayCurtains
{
    const float Gathered = 0.2f;
    const float Seconds = 0.7f;

    /// <summary>In front of the furniture by the wall.</summary>
    const float Depth = RoomLayout.FloorBack + 0.005f;

    static readonly Vec2 Cloth = new(5.6f, 4.9f);

    /// <summary>Under leaves, where there is no ceiling, the rail hangs on two ropes from a branch.</summary>
    public const string FromABranch = "branch";

    static readonly Rig Rig = new("furniture/bayCurtain", rig =>
    {
        rig.Part("rail");
        rig.Parts(["cloth", "bunch"]);
        rig.Skin(FromABranch, ("rail", "branchRail"));
        rig.Animation("dian", Seconds).ScaleX("cloth", (0, 1), (Seconds, Gathered, Ease.OutQuad))
            .Fade("bunch", (0, 0), (0.45f, 0), (0.6f, 1)).Fade("cloth", (0, 1), (0.6f, 1), (Seconds, 0));
        rig.Animation("dian2", Seconds).ScaleX("cloth", (0, Gathered), (Seconds, 1, Ease.OutQuad))
            .Fade("cloth", (0, 0), (0.03f, 1)).Fade("bunch", (0, 1), (0.12f, 0));
    });

    /// <summary><paramref name="at"/> is the right end of its rail, where it hangs gathered at first.</summary>
    public static void BayCurtain(this RoomLayout room, string name, Vec2 at, string colours, SoundType opening, SoundType closing,
        string? look = null)
    {
        var node = room.Place(name, at);
        node.SetLocalPosZ(Depth);
        var skeleton = node.AddSkeleton(Rig.WithSheet("furniture/bayCurtain@" + colours));
        skeleton.startSkin = look;
        AddButton(node.Child("Opened"), Cloth.x * Gathered);
        AddButton(node.Child("Closed").Hidden(), Cloth.x);
        node.Add<Em_Curtain>(curtain =>
        {
            (curtain.curtainSkAnim, curtain.isOpened) = (skeleton, true);
            (curtain.openShlf_Sound, curtain.closeShlf_Sound) = (opening, closing);
        });
        room.Remember(node);
    }

    static void AddButton(Node cloth, float width)
    {
        cloth.AddBox(Rect.Between((-width, -Cloth.y), Vec2.Zero));
        cloth.AddQuietButton();
    }
}
