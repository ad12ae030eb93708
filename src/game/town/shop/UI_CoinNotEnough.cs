/*
 * Appears when Charge cannot take the price; the text and button are set up in InitAll, the log
 * entry and sound follow in OnShow.
 */
namespace Lumo.Game.Town;

/// <summary>Tells the child that the coins do not suffice for a draw.</summary>
public sealed class UI_CoinNotEnough : UIBase
{
    public override void InitAll()
    {
        base.InitAll();
        Window.RequireChild<Label>("msgText").Show(LocalizationKey.NotEnoughCoins);
        Window.RequireChild<Button>("closeBtn").Clicked += CloseBtnClick;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        MyFlurry.LogEvent("金币不足弹窗的出现次数");
        AudioManager.PlaySound(SoundType.coinNowEnough);
    }

    /// <summary>
    /// Closes this notice alone; the shop was left open by the failed charge.
    /// </summary>
    public void HidePanel() => ClosePanel();

    public void CloseBtnClick() => HidePanel();
}
