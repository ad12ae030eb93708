namespace Lumo.Content.MiniGames;

/// <summary>The tools, targets, hints and buttons that treatments are put together from.</summary>
public static class TreatmentParts
{
    public const string Sheet = "minigames/kit/kit/";

    /// <summary>
    /// A tool, named after its class. The finger holds it by the picture's mark "grip", or else by its middle. A mark "tip" becomes
    /// its working end, the child "Col"; without one, all of it works.
    /// </summary>
    public static T Tool<T>(this Node set, string address, Vec2 at = default) where T : TreatmentTool, new()
    {
        var picture = Picture.Load(address);
        var tool = set.Touchable<T>(picture, at);
        tool.offset = -(picture.FindMark("grip") ?? picture.Bounds).Center;
        if (picture.FindMark("tip") is { } tip)
            tool.posCol = tool.Node.Child("Col", tip.Center).AddBox(Rect.Around(Vec2.Zero, tip.Size));
        return tool;
    }

    /// <summary>A box or a bottle that hands out a tool. Put the tool beside it in the set.</summary>
    public static T Box<T>(this Node set, string address, Vec2 at = default) where T : ToolBox, new() =>
        set.Touchable<T>(Picture.Load(address), at);

    /// <summary>The cup of water, in a palette family.</summary>
    public static T Cup<T>(this Node set, string colour) where T : WaterCup, new()
    {
        var cup = set.Tool<T>($"{Sheet}cup@{colour}");
        cup.shuiPic = cup.Node.Show("shuiPic", Sheet + "cup-water", order: -1);
        cup.heShui = cup.Node.Child("heshui", (-1.05f, 1.25f, 0));
        cup.waterEffect = cup.heShui.AddParticles(Bits.Drop).Stream(16, seconds: 1).Toward(150, spread: 20).Speed(1.5f, 2.5f).Life(0.3f)
            .Tint(Palette.Tone("sky-fill")).AtOrder(1).OnDemand();
        return cup;
    }

    /// <summary>A target that shows a picture. It is hit over the picture's mark "touch", or else over all of it.</summary>
    public static T Target<T>(this Node parent, string address, Vec2 at, int order) where T : HitTarget, new()
    {
        var sprite = parent.Show(typeof(T).Name, address, at, order);
        sprite.Node.AddTouchBox(sprite.Picture!);
        return sprite.Node.Add<T>();
    }

    /// <summary>A target that is only an area.</summary>
    public static T Target<T>(this Node parent, Vec2 at, Vec2 size) where T : HitTarget, new()
    {
        var node = parent.Child(typeof(T).Name, at);
        node.AddBox(Rect.Around(Vec2.Zero, size));
        return node.Add<T>();
    }

    /// <summary>The golden ring that shows where a tool goes; at size 1 it is 2.4 units across.</summary>
    public static Node Hint(this Node parent, Vec2 at = default, float size = 1, string name = "Hint")
    {
        var hint = parent.Child(name, at).Sized(size);
        hint.AddSkeleton(HintRig, play: "moren", TreatmentOrder.Hint);
        return hint;
    }

    /// <summary>Gives a target a ring that shows during its step, until it has been treated.</summary>
    public static T RingedDuring<T>(this T target, StepType step, float size, Vec2 at = default) where T : HitTarget
    {
        var during = target.Node.Add<StepRing>();
        (during.step, during.ring) = (step, target.Node.Hint(at, size).Hidden());
        return target;
    }

    /// <summary>A golden ring with a tapping hand: "touch here".</summary>
    public static MyCollButton HintButton(this Node parent, Vec2 at, float size = 1, string name = "hintBtn")
    {
        var button = parent.Hint(at, size, name);
        button.Get<Skeleton>()!.startAnimation = "tap";
        button.Add<CircleCollider>().Radius = 1.9f;
        return button.Add<MyCollButton>();
    }

    /// <summary>A child that shows a picture.</summary>
    public static Sprite Show(this Node parent, string name, string address, Vec2 at = default, int order = 0) =>
        parent.Child(name, at).AddPicture(address, order);

    /// <summary>A child that shows each patient's own picture, or nothing for a null address.</summary>
    public static Sprite ShowForPatient(this Node parent, string name, Func<TreatCharaType, string?> addressFor, int order)
    {
        var node = parent.Child(name);
        node.Add<PatientLook>().addresses = [.. Enum.GetValues<TreatCharaType>().Select(addressFor)];
        return node.Add<Sprite>(sprite => sprite.Order = order);
    }

    /// <summary>Puts a board where it waits off the screen, and keeps it unseen there on every shape of screen.</summary>
    public static Node Parked(this Node board, Vec2 at)
    {
        board.LocalPosition = at;
        board.Add<Wings>().parkedAt = at;
        return board;
    }

    public static Node Sized(this Node node, float size)
    {
        node.LocalScale = Vec3.One * size;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    static readonly Rig HintRig = new("minigames/kit/kit", rig =>
    {
        rig.Part("wave", picture: "ring");
        rig.Part("ring");
        rig.Part("hand").Hidden();
        Glow(rig.Animation("moren", 1));
        Glow(rig.Animation("tap", 1)).Show("hand").Path("hand", (40, 50), (0, 0), (0, 0), (40, 50)).Scale("hand", 1, 0.88f, 0.88f, 1);

        static AnimationBuilder Glow(AnimationBuilder animation) => animation.Pulse("ring", 0.06f).Scale("wave", 1, 1.4f).Fade("wave", 0.7f, 0);
    });

    static T Touchable<T>(this Node set, Picture picture, Vec2 at) where T : TouchItem, new()
    {
        var node = set.Child(typeof(T).Name, at);
        node.Add<SortingGroup>().Order = TreatmentTool.RestingOrder;
        node.AddPicture(picture);
        node.AddTouchBox(picture);
        return node.Add<T>();
    }
}
