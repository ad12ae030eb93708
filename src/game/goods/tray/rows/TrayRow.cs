/*
 * Gives the tray's rows one ordered list, childStuffs, and the steps around it. HowDoInVessel,
 * InitInVessel and SwitchToThis lead to AddChildStuffs, which resizes and reparents the items,
 * admits the new ones and then calls FitContent once. Init subscribes OnRemoved, so an item that
 * leaves the vessel passes through RemoveChildStuffs and the rest are laid out again. Subclasses
 * supply FitContent and can replace how an item is admitted, inserted or removed.
 */
namespace Lumo.Game.Items;

/// <summary>What every row of the bag tray does: takes items in, keeps their order, lets them go and remembers how far it was scrolled.</summary>
public abstract class TrayRow : Vessel, IBagBanContentVessel
{
    protected const float GlideSeconds = 0.5f;
    protected const float ResizeSeconds = 0.3f;

    public float xSpacing;
    public Vec2 anchorPos;

    protected readonly List<IInBagBanStuff> childStuffs = [];

    public UiRect rectTf => Get<UiRect>()!;

    public virtual void Init() => onChildRemoved_B += OnRemoved;

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        // In the second case anchorPos must already hold the saved scroll, which TrayRowSaveData
        // writes when a record is applied.
        if (SaveManager.Instance.isSaveInitData)
            ScrollToFirstItem();
        else
            rectTf.AnchoredPosition = anchorPos;
    }

    /// <summary>
    /// Hands out the live list, not a copy, so a caller looping over it must not add or remove
    /// items meanwhile.
    /// </summary>
    public List<IInBagBanStuff> GetChildStuff() => childStuffs;

    public virtual bool ContainStuff(IInBagBanStuff stuff) => childStuffs.Contains(stuff);

    public virtual bool IsLocked(IInBagBanStuff stuff) => false;

    public virtual void SwitchToThis() => AddChildStuffs([.. childStuffs]);

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos) => AddChildStuffs((IInBagBanStuff)inGoods);

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;
        inGoods.canMove = false;
        AddChildStuffs((IInBagBanStuff)inGoods);
        return true;
    }

    public override void OutVessel(Goods outGoods) => LetGoWithoutMoving(outGoods);

    public virtual void AddChildStuffs(params IInBagBanStuff[] stuffs)
    {
        foreach (var stuff in stuffs)
        {
            var goods = (Goods)stuff;
            ShrinkToTraySize(stuff);
            goods.rotateTween = goods.Node.RotateLocalTo(Vec3.Zero, 0.2f);
            goods.Node.SetParent(Node);
            // An item already in the row, as when SwitchToThis passes the row's own items, is only
            // resized, turned and reparented: it keeps its index and gets no second OnInBanShi.
            if (ContainStuff(stuff))
                continue;
            Admit(stuff);
            stuff.OnInBanShi();
        }
        FitContent();
    }

    public virtual void RemoveChildStuffs(params IInBagBanStuff[] stuffs)
    {
        // The filter is evaluated item by item during the loop, so an item passed twice is already
        // gone at its second turn and is skipped.
        foreach (var stuff in stuffs.Where(ContainStuff))
        {
            MoveToRoom((Goods)stuff);
            RemoveAt(childStuffs.IndexOf(stuff));
            stuff.OnOutBanShi();
        }
        FitContent();
    }

    public virtual void InsertChild(IInBagBanStuff stuff) => childStuffs.Insert(PlaceFor(stuff), stuff);

    /// <summary>Lays the row out again: every item glides to its place.</summary>
    public abstract void FitContent();

    public void ScrollToFirstItem()
    {
        var view = BanShi.Instance.banScrollRect.Get<UiRect>()!;
        var width = rectTf.Size.x * Node.LocalScale.x;
        // A row 20 wide in a view 12 wide, both at scale 1, gets an x of 10; a row that fits stays
        // where it is.
        if (width > view.Size.x * view.Node.LocalScale.x)
            rectTf.AnchoredPosition = rectTf.AnchoredPosition.WithX(width / 2);
    }

    protected virtual void Admit(IInBagBanStuff stuff) => InsertChild(stuff);

    protected virtual void RemoveAt(int index) => childStuffs.RemoveAt(index);

    /// <summary>The index before the first item that stands to the right of the newcomer.</summary>
    protected int PlaceFor(IInBagBanStuff stuff)
    {
        var x = ((Goods)stuff).pos.x;
        // With items at x 1, 3 and 5, a newcomer at 3 gets index 2, after its equal. If none
        // stands further right, or the row is empty, it goes to the end.
        var index = childStuffs.FindIndex(other => ((Goods)other).pos.x > x);
        return index < 0 ? childStuffs.Count : index;
    }

    protected void SetWidth(float width) => rectTf.Size = rectTf.Size.WithX(width);

    protected static void ShrinkToTraySize(IInBagBanStuff stuff)
    {
        var goods = (Goods)stuff;
        goods.scaleTween = goods.Node.ScaleTo(Vec3.One * stuff.stuffData.inBagScale, ResizeSeconds);
    }

    /// <summary>Also the way to the pool: a goods keeps its size in the world, and the tray is drawn at another scale.</summary>
    protected static void MoveToRoom(Goods goods) => goods.Node.SetParent(MyGlobal.Instance.activeRoom_Tf);

    protected static Tween Glide(Goods goods, Vec3 place) => goods.move_Tween = goods.Node.MoveLocalTo(place, GlideSeconds);

    protected Character? FindCharacter(string shortName) =>
        childGoodss.OfType<Character>().FirstOrDefault(chara => CharaNames.ShortName(chara.Name) == shortName);

    void OnRemoved(Goods goods)
    {
        if (goods is IInBagBanStuff stuff)
            RemoveChildStuffs(stuff);
    }
}
