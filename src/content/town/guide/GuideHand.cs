namespace Lumo.Content.Town;

/// <summary>The first-run guide's hand, with the ripple of its tap, the arrow of its long press and its picture of a zoom.</summary>
public static class GuideHand
{
    const string Sheet = "town/guide/hand/";

    /// <summary>Over the panels and their toasts, under the loading panel.</summary>
    const int Order = CanvasOrder.Panels + 2;

    const float PinchHandScale = 0.8f;
    const float TapScale = 0.8f;

    /// <summary>To the outer edge of the tap's ring, in its picture.</summary>
    const float TapRingPixels = 51;

    static readonly Kind Hand = new(MyConst.hintHand, "hintHand", root =>
    {
        root.Add<AmongPanels>().Order = Order;
        var hand = root.Add<HintHand>();
        hand.hand_Tf = root.Child("Hand", hand.clickPos0);
        hand.glove = hand.hand_Tf.Child("glove").AddPicture(Sheet + "hand", order: 2).Node;
        hand.Click_Partic = root.Child("ClickHint").AddParticles(Sheet + "tap").Burst(1, cycles: 2, interval: 0.15f).Speed(0).Size(TapScale)
            .Grow(2.6f).Life(0.55f).Fade(0, 0.5f).OnDemand();
        hand.tapRingRadius = TapScale * TapRingPixels / Picture.PixelsPerUnit;
        hand.arrow = Arrow(root.Child("arrow", (0, 0.7f, 0)));
        hand.holdOnArea = HoldArea(root.Child("holdOnArea").Hidden());
        hand.scaleObj = Zoom(root.Child("scaleObj").Hidden(), hand.clickPos0);
    });

    static Sprite Arrow(Node node)
    {
        var arrow = node.AddPicture(Editors.Sheet + "press-hint", order: 1);
        (arrow.DrawMode, arrow.Size, arrow.Enabled) = (DrawMode.Sliced, (0.96f, 0), false);
        return arrow;
    }

    static HoldOnArea HoldArea(Node node)
    {
        node.Add<PolygonCollider>();
        return node.Add<HoldOnArea>();
    }

    /// <summary>Two fingers that part and meet, and beside them a mouse whose wheel rolls.</summary>
    static Node Zoom(Node zoom, Vec3 wrist)
    {
        zoom.Child("spread").AddPicture(Sheet + "spread");
        Finger(zoom.Child("right", (0.6f, 0, 0)), wrist);
        Finger(zoom.Child("left", (-0.6f, 0, 0)), wrist).LocalScale = (-1, 1, 1);

        var mouse = zoom.Child("mouse", (5.7f, -0.4f, 0));
        mouse.AddPicture(Sheet + "mouse");
        mouse.Child("wheel", (0, 0.42f, 0)).AddPicture(Sheet + "wheel", order: 1);
        mouse.Child("roll", (1.02f, 0.2f, 0)).AddPicture(Sheet + "roll", order: 1);

        zoom.Add<Animator>(animator => animator.startClip = "zoom").Clip("zoom", 2.6f)
            .MoveX("right", 0, 0, 140, 140, 0).MoveX("left", 0, 0, -140, -140, 0).Scale("spread", 0.6f, 0.6f, 1, 1, 0.6f)
            .Bob("wheel", 7, times: 4).Bob("roll", 12, times: 4);
        return zoom;
    }

    static Node Finger(Node tip, Vec3 wrist)
    {
        tip.AddPicture(Sheet + "tap", order: 1);
        tip.Child("hand", wrist * PinchHandScale).AddPicture(Sheet + "hand", order: 2).Node.LocalScale = Vec3.One * PinchHandScale;
        return tip;
    }
}
