/*
 * Two ways into the same shop panel, each counting its clicks: a plus that belongs to a tray row,
 * and a separate button.
 */
namespace Lumo.Game.Town;

/// <summary>The plus at the end of each row of the tray, which opens the card shop.</summary>
public sealed class Se_CardAdd : TrayGoods
{
    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnClick;
    }

    public override void TouchDown()
    {
        // Outside a row the plus does not react to being pressed.
        if (Row is not null)
            Pop(true);
    }

    public override void TouchUp()
    {
        if (Row is not null)
            Pop(false);
    }

    public override void OnTouchDrag()
    {
    }

    public void OnClick()
    {
        // Finds the tab that shows this row, and logs under its prefix: in the building row,
        // 板式建筑按钮的加号点击次数. Without a row, a matching tab or a prefix nothing is logged, but the shop
        // still opens.
        if (Row?.cardBan.cardBanTitles.Find(tab => tab.tarContentVessel == Row)?.EventPrefix is { } prefix)
            MyFlurry.LogEvent(prefix + "加号点击次数");
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyCardPanel);
    }
}

/// <summary>The town's button for the card shop.</summary>
public sealed class Se_DrawCardBtn : BasicEntity
{
    public Button btn { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        btn = Get<Button>()!;
        btn.Clicked += BtnClick;
    }

    public void BtnClick()
    {
        MyFlurry.LogEvent("抽卡按钮的点击次数");
        AudioManager.PlaySound(SoundType.drawCardBtn);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyCardPanel);
    }
}
