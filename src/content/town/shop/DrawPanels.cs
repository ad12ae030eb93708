/*
 * Builds the two panels that turn won cards over, one for a single card and one for ten. Both
 * begin with Theatre, which lays the backdrop and hands the panel its three card backs, and both
 * hold their cards in nodes made by Slot. The single card is moved by the clip in Reveal, which
 * finds its target by the node name "mover". The ten stand where PlaceInRing puts them, have a
 * second set of places from PlaceOnTable, and share one Lifter. Events in the clips call back into
 * the panels.
 */
namespace Lumo.Content.Town;

/// <summary>The theatre in which won cards are turned over: one in the spotlight, or ten going round.</summary>
public static class DrawPanels
{
    public const string Stage = "town/shop/stage/";

    /// <summary>
    /// The ring divides a full turn by this number, so neighbouring cards stand 36 degrees apart,
    /// and with five cards in a row it fills two rows.
    /// </summary>
    const int DeckSize = 10;
    const int CardsInARow = 5;

    /// <summary>Cards are made in world units, so their holders are scaled from there.</summary>
    const float SingleScale = 200;
    const float DeckScale = 105;

    static readonly PanelKind One = PanelKind.Of<UI_Draw1Card>(UIPanelEnum.UI_Draw1Card, root =>
    {
        var panel = Theatre<UI_Draw1Card>(root);
        var cheer = root.Box("cheer", (0, 40));
        cheer.Sunburst();
        cheer.Glitter("glitter", (1100, 760), perSecond: 14);
        panel.scaleTfs = [cheer, Balloons(root, side: -1), Balloons(root, side: 1)];
        var popper = root.Popper("popper", (0, 40));
        // The holder needs its scale of 200 for the card, so the clip animates this box around it,
        // whose own scale runs from 0.3 to 1.
        panel.cardPar = Slot(root.Box("mover", (0, 50)), "cardPar", default, SingleScale);
        root.TapToContinue();
        // Both handlers of "turned" run at 0.78 seconds, when the mover's width is down to 0.03
        // and the card is seen nearly edge-on. "finished" comes at 1.18, after the last movement
        // ends at 1.15 and just inside the clip's 1.2 seconds.
        Reveal(root.Add<Animator>().On("turned", panel.OnDraw).On("turned", popper.Play).On("finished", panel.OnAnimFin));
    }, example: () => [CardNameType.building_DisinfectionRoom]);

    static readonly PanelKind Ten = PanelKind.Of<UI_Draw10Card>(UIPanelEnum.UI_Draw10Card, root =>
    {
        var panel = Theatre<UI_Draw10Card>(root);
        root.Sunburst(at: (0, 30));
        RunningStar(root);
        var table = root.Box("table", (0, 30));
        for (var index = 0; index < DeckSize; index++)
        {
            // Names count from 1 but places from 0, so cardPar_1 stands at the front of the ring
            // and expandPoint_1 at the left end of the upper row.
            Slot(table, $"cardPar_{index + 1}", PlaceInRing(index), DeckScale);
            table.Box($"expandPoint_{index + 1}", PlaceOnTable(index));
        }
        panel.emissPsList = [table.Popper("popper", count: 30)];
        panel.drawPar = Lifter(table);
        panel.ReSetCardParList();
        root.TapToContinue();
    }, example: () => [CardTitleType.character]);

    /// <summary>
    /// The panel component is fetched, not added, so it must be on the root already. The backdrop
    /// goes in first, to lie behind everything that follows.
    /// </summary>
    static T Theatre<T>(Node root) where T : DrawPanel
    {
        root.Backdrop(Stage + "theatre").Touchable();
        foreach (var x in new[] { -300, 300 })
            root.Drawing("bunting", Stage + "bunting", (x, -40)).From((0.5f, 1));
        var panel = root.Get<T>()!;
        panel.buildingBackCardSpr = Picture.Load(CardFaces.BackOf(CardTitleType.building));
        panel.decorBackCardSpr = Picture.Load(CardFaces.BackOf(CardTitleType.decor));
        panel.charaBackCardSpr = Picture.Load(CardFaces.BackOf(CardTitleType.character));
        return panel;
    }

    /// <summary>The child "bg", which fills the screen.</summary>
    internal static Node Backdrop(this Node root, string picture) => root.Sliced("bg", picture, default, default).Rect().Stretch().Node;

    /// <summary>
    /// Side is -1 for left and 1 for right. It also sets the floating time, 2.3 seconds against
    /// 2.9, so that the bunches don't bob in step. The outer box is returned, which keeps the
    /// picture's own movement apart from what the panel does with the box.
    /// </summary>
    static Node Balloons(Node root, int side)
    {
        var bunch = root.Box("balloons", (side * 580, -40));
        bunch.Drawing("bunch", Stage + "balloons", scale: 1.2f).Floating(14, seconds: 2.6f + side * 0.3f).Swaying(3).SetLocalScaleX(side);
        return bunch;
    }

    /// <summary>
    /// The scale sits on the holder, so everything inside it is sized together. It starts with the
    /// back of a building card, whatever the group.
    /// </summary>
    static Node Slot(Node parent, string name, Vec2 at, float scale)
    {
        var slot = parent.Box(name, at);
        slot.LocalScale = Vec3.One * scale;
        slot.Child("backImg").AddPicture(CardFaces.BackOf(CardTitleType.building));
        return slot;
    }

    /// <summary>The card flies up, shivers with excitement, and turns over with a bounce.</summary>
    static void Reveal(Animator animator) => animator.Clip(UI_Draw1Card.RevealClip, 1.2f)
        .MoveY("mover", (0, 700), (0.35f, 0, Ease.OutBack))
        .Turn("mover", (0, -40), (0.35f, 0), (0.42f, 6), (0.49f, -6), (0.56f, 6), (0.63f, 0))
        .ScaleX("mover", (0, 0.3f), (0.35f, 0.85f), (0.63f, 0.85f), (0.78f, 0.03f), (0.95f, 1.15f), (1.15f, 1))
        .ScaleY("mover", (0, 0.3f), (0.35f, 0.85f), (0.63f, 0.85f), (0.95f, 1.15f), (1.15f, 1))
        .Event(0.78f, "turned").Event(1.18f, "finished");

    /// <summary>It rests at the front of the ring, from where it lifts a card to the middle and back.</summary>
    static UI_DC_DrawPar Lifter(Node table)
    {
        var lifter = table.Box("drawPar", PlaceInRing(0)).Add<UI_DC_DrawPar>();
        var rise = PlaceInRing(0).y;
        // "turned" falls at 0.3 seconds, where the width is 0.03 and the card nearly edge-on, with
        // "sparkle" just before it. "finished" waits until the last movement has ended at 1.05.
        lifter.Node.Add<Animator>().On("sparkle", lifter.OnPlayEff).On("turned", lifter.OnDraw).On("finished", lifter.OnDrawFin)
            .Clip(UI_DC_DrawPar.DrawClip, 1.1f)
            .MoveY("", (0, 0), (0.2f, rise), (0.85f, rise), (1.05f, 0))
            .ScaleX("", (0, 1), (0.18f, 1.4f), (0.3f, 0.03f), (0.45f, 1.8f), (0.85f, 1.7f), (1.05f, 1))
            .ScaleY("", (0, 1), (0.18f, 1.4f), (0.45f, 1.8f), (0.85f, 1.7f), (1.05f, 1))
            .Event(0.28f, "sparkle").Event(0.3f, "turned").Event(1.08f, "finished");
        return lifter;
    }

    static void RunningStar(Node root)
    {
        var track = root.Box("runningStar", (0, 30));
        var star = track.Box("star", (790, 400));
        star.Child("trail").AddParticles(Bits.GoldSparkle).Trail(perUnit: 4).Speed(0, 0.4f).Grow(0).InUi();
        star.Drawing("face", Bits.SmilingStar).Swaying(15, seconds: 1);
        track.Add<UI_DC_EffAnim>().xSpeed = 4;
    }

    /// <summary>
    /// The cosine is negated so that index 0 is at the front, (0, -215), and index 5 opposite it at
    /// (0, 215). Cards 1 to 4 go up the right side; card 1 is at about (376, -174).
    /// </summary>
    static Vec2 PlaceInRing(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / DeckSize);
        return (640 * sin, -215 * cos);
    }

    /// <summary>
    /// The remainder less 2 gives columns -2 to 2, which centres each row: index 0 is at (-672,
    /// 205) and index 7 at (0, -190). The 2 depends on there being five cards in a row.
    /// </summary>
    static Vec2 PlaceOnTable(int index) => ((index % CardsInARow - 2) * 336, index < CardsInARow ? 205 : -190);
}
