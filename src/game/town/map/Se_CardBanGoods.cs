namespace Lumo.Game.Town;

/// <summary>What a card becomes on the map: a building, a decoration or a walking character.</summary>
public class Se_CardBanGoods : Goods
{
    public CardTitleType titleType;
    public CardNameType nameType;

    /// <summary>False while it is fresh from the tray and has not been put anywhere yet.</summary>
    public virtual bool HasPlaceOnMap => false;

    /// <summary>Looked up each time, because a pooled entity outlives the town scene that it was made in.</summary>
    protected static SelectRoom selectRoom => SelectRoom.Current!;

    /// <summary>The part that is mirrored.</summary>
    protected Node baseTf { get; private set; } = null!;

    /// <summary>Where the finger wants it, in the world.</summary>
    protected Vec2 DragTarget => touchPos_W.XY + (offset * MathF.Abs(localScale.x));

    public override void InitAll()
    {
        base.InitAll();
        baseTf = Node.RequireChild("base");
        decideCanTriggerTouch += CanTriggerTouch;
    }

    /// <summary>It is taken by the point that was touched, and stays where it is in the scene.</summary>
    public override void TouchDown()
    {
        isStartedOverGui = false;
        offset = pos.XY - startTouchPos_W.XY;
    }

    public virtual void StartDrag()
    {
    }

    /// <summary>Its card is back in the tray.</summary>
    public virtual void OnInCardBan() => SpawnManager.Instance.MyDestory(this, false);

    public override void OnCollect()
    {
        base.OnCollect();
        SetCanTouch(true);
        localScale = Vec3.One;
    }

    /// <summary>Of the upright things under a finger, the one in front gets it, unless the guide's mask lets only this one through.</summary>
    public ITouchItem CanTriggerTouch(List<ITouchItem?> touchItems) => ignoreUI ? this : FrontMost(touchItems) ?? this;

    internal static ITouchItem? FrontMost(List<ITouchItem?> touchItems) =>
        touchItems.Where(item => item is SelectRoom.ITouchSortY && item is { touchSign: { canTouch: true, fingerId: TouchSign.NoFinger } })
            .MinBy(item => item!.this_Coll2D.Node.Position.y);
}
