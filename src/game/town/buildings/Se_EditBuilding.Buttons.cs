namespace Lumo.Game.Town;

// The four buttons, and the way in which the first-run guide narrows the choice.
public sealed partial class Se_EditBuilding
{
    Se_EditBuBtn flipBtn = null!;
    Se_EditBuBtn confirmBtn = null!;
    Se_EditBuBtn cancelBtn = null!;

    public void FlipBtnClick()
    {
        if (FreeTarget is not { } building)
            return;
        building.SetFlip(!building.isFlip);
        MyFlurry.LogEvent("建筑装饰对称按钮的点击次数");
        AudioManager.PlaySound(SoundType.buildFlipBtn);
    }

    public void ConfirmBtnClick()
    {
        ConfirmSeleBuilding();
        MyFlurry.LogEvent("建筑装饰确认按钮的点击次数");
        AudioManager.PlaySound(SoundType.buildConfirmBtn);
    }

    public void CancelBtnClick()
    {
        CancelSeleBuilding();
        MyFlurry.LogEvent("建筑装饰取消按钮的点击次数");
        AudioManager.PlaySound(SoundType.buildCancelBtn);
    }

    public void BackBanBtnClick()
    {
        PutBuildingBackBan();
        MyFlurry.LogEvent("建筑装饰回收按钮的点击次数");
        AudioManager.PlaySound(SoundType.buildBackBanBtn);
    }

    /// <summary>The guide's mask covers all four buttons; once the building is let go, the confirm button is let through.</summary>
    public void OnlyActiveConfirmBtnFun() => tarBuilding?.onTouchUp += StartPosCkickHintFun;

    public void StartPosCkickHintFun()
    {
        // Another finger may have confirmed the building in the same frame.
        if (tarBuilding is not { } building)
            return;
        building.onTouchUp -= StartPosCkickHintFun;
        NoobGuideCtrl.Leading?.OnBuildingDropped(building);
    }

    public void OnlyActiveRecycleBtnFun() => EnableAllButRecycle(false);

    public void ActiveAllBtn() => EnableAllButRecycle(true);

    void WireButtons()
    {
        flipBtn = Wire("flipBtn", FlipBtnClick);
        confirmBtn = Wire("confirmBtn", ConfirmBtnClick);
        cancelBtn = Wire("cancelBtn", CancelBtnClick);
        Wire("backBanBtn", BackBanBtnClick);
    }

    Se_EditBuBtn Wire(string name, Action click)
    {
        var button = editBtnPar.RequireChild<Se_EditBuBtn>(name);
        button.onTouchClick += click;
        button.canClick = true;
        return button;
    }

    void EnableAllButRecycle(bool isEnabled)
    {
        foreach (var button in new[] { flipBtn, cancelBtn, confirmBtn })
            button.this_Coll2D.Enabled = isEnabled;
    }
}
