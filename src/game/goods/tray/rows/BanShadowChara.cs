namespace Lumo.Game.Items;

/// <summary>The silhouette of a character that has not been won yet. It stays in its row; a tap opens the card shop.</summary>
public class BanShadowChara : BagBanGoods
{
    public Character? tarChara;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnClick;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        tarChara = GetInChildren<Character>(includeInactive: true);
        tarChara?.Node.SetActive(false);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        tarChara = null;
    }

    public override void OnTouchDrag()
    {
    }

    public void OnClick() => GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyCardPanel);

    public void SetTarChara(Character chara)
    {
        tarChara = chara;
        if (chara.parentVessel.IsAlive())
            chara.OutVessel(true);
        chara.Node.SetActive(false);
        chara.Node.SetParent(Node);
        chara.localPos = Vec3.Zero;
    }
}
