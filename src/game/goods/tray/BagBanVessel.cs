/*
 * Passes goods on to a tray row in one of two ways. InitInVessel files them at once, while
 * HowDoInVessel picks a tab and PutInRightBagBan enters the item directly or flies it there first.
 * Both end in PutInBagBan, which drops the strip's own hold and lets File give the item to the
 * row. Init hooks PutOutBagBan to the removal of a child.
 */
namespace Lumo.Game.Items;

/// <summary>The tray's drop strip: whatever is let go over it is passed on to the row of its tab.</summary>
public class BagBanVessel : Vessel
{
    const float FlightSeconds = 0.5f;
    const float UiUnitsPerWorldUnit = 100;
    const float Overhang = 10;

    static readonly BagBanTitleType[] DropOrder =
        [BagBanTitleType.chara, BagBanTitleType.fairy, BagBanTitleType.magicProp, BagBanTitleType.food, BagBanTitleType.clothes];

    public UiRect rTf => Get<UiRect>()!;

    public void Init() => onChildRemoved_B += goods => PutOutBagBan(goods);

    protected override void Start()
    {
        base.Start();
        var box = Get<BoxCollider>()!;
        // Twice the half screen width plus the overhang, in UI units: a half width of 9 gives (18
        // + 10) * 100 = 2800.
        box.Size = box.Size.WithX((2 * SceneProperty.Instance.HalfScreenWidth_World + Overhang) * UiUnitsPerWorldUnit);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;
        PutInBagBan(inGoods);
        return true;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        // The first match in DropOrder wins, so an item with chara and food (1 | 8) goes to chara.
        // Find gives 0, which is no tab, when nothing matches, as for an item that has only the
        // like bit.
        var tab = Array.Find(DropOrder, type => inGoods is IInBagBanStuff stuff && stuff.stuffData.BelongsTo(type));
        if (tab == 0)
            Log.Error($"{inGoods} 这个东西没配置板式标签");
        else
            PutInRightBagBan(inGoods, tab);
    }

    /// <summary>Takes a dropped item into its row, after a flight to its tab when another one is showing.</summary>
    public void PutInRightBagBan(Goods inGoods, BagBanTitleType type)
    {
        if (BanShi.Instance.selectTitle.titleType == type)
            Enter(inGoods);
        else
            FlyTo(BanShi.Instance.GetTitleItem(type), inGoods);
    }

    /// <summary>Files items under their tabs at once and silently.</summary>
    public void PutInBagBan(params Goods[] inGoodss)
    {
        foreach (var goods in inGoodss)
        {
            childGoodss.Remove(goods);
            // A parent other than this strip is left in place.
            if (goods.parentVessel == this)
                goods.parentVessel = null;
            File(goods);
        }
    }

    public void PutOutBagBan(params Goods[] outGoodss)
    {
        foreach (var goods in outGoodss)
        {
            goods.scaleTween = goods.Node.ScaleTo(goods.defScale, 0.5f);
            // Which row holds the item is not known here, so each tab's row is asked to remove it.
            if (goods is IInBagBanStuff stuff)
                BanShi.Instance.titleItems.ForEach(tab => tab.tarContent.RemoveChildStuffs(stuff));
        }
    }

    static void File(Goods goods)
    {
        if (goods is not IInBagBanStuff stuff)
        {
            Log.Error($"这个没实现 IInBagBan：{goods}");
            return;
        }
        if (BanShi.Instance.TabOf(stuff.stuffData) is not { } tab)
        {
            Log.Error($"{goods} 这个东西没配置板式标签");
            return;
        }
        goods.SetCanTouch(true);
        tab.tarContent.InVessel(goods);
    }

    void FlyTo(BagBanTitleItem tab, Goods goods)
    {
        var tray = BanShi.Instance;
        // Scrolling and tabs are off until landing, so that the child cannot switch tabs under the
        // flying item.
        SetTrayUsable(false);
        goods.SetCanTouch(false);
        goods.Node.SetParent(tray.contentPar);
        goods.scaleTween?.Complete();
        goods.move_Tween = goods.Node.MoveLocalTo(tray.contentPar.ToLocal(tab.Node.Position), FlightSeconds);
        Disposals.After(goods.move_Tween, () =>
        {
            // The tab is switched first, so that its row is active when the item enters it.
            tray.SwitchTitleItem(tab);
            SetTrayUsable(true);
            goods.SetCanTouch(true);
            Enter(goods);
        });
    }

    void Enter(Goods goods)
    {
        AudioManager.PlaySound(SoundType.enterBanshi);
        PutInBagBan(goods);
    }

    static void SetTrayUsable(bool canUse)
    {
        BanShi.Instance.SetScrollRectCanUse(canUse);
        BanShi.Instance.SetTitleCanUse(canUse);
    }
}
