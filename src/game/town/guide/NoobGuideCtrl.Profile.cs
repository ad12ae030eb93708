namespace Lumo.Game.Town;

// Choosing a name and an avatar. Their panels are worked without the mask, and can only be left by confirming.
public sealed partial class NoobGuideCtrl
{
    const float SecondsToWatchConfirm = 1.5f;
    const float SecondsBeforeReminder = 3;
    static readonly Vec3 HalfASwipe = new(0, 1.5f, 0);

    /// <summary>The height of a picker's window, in the world, on a screen that shows the town at its first zoom with its camera at home.</summary>
    const float PickerHeight = 9.4f;

    public void OverSelectNameFun() => LeavePicker(NoobGuideEnum.OverSelectPlayerName);

    public void OverSelectHeadFun() => LeavePicker(NoobGuideEnum.OverSelectPlayerHead);

    static Node? PartOf<TWidget>(string name) where TWidget : Component => Town.GetInChildren<TWidget>()?.Node.FindInChild(name);

    void AskForName() =>
        AskForClickOrAbort(PartOf<Se_PlayerProfile>("name"), HintHand.Approach.FromRight, ClickNameBtn, "新手引导出错--未找到名字按钮");

    void AskForAvatar() =>
        AskForClickOrAbort(PartOf<Se_PlayerProfile>("head"), HintHand.Approach.FromBelow, ClickHeadBtn, "新手引导出错--未找到头像按钮");

    void ClickNameBtn() => After(SettleSeconds, () => AskToChoose(UIPanelEnum.UI_SeleNamePanel));

    void ClickHeadBtn() => After(SettleSeconds, () => AskToChoose(UIPanelEnum.UI_SeleHeadIconPanel));

    void AskToChoose(UIPanelEnum kind)
    {
        if (OpenPanel(kind) is not { } picker)
        {
            ShowCurrentStep();
            return;
        }

        var (close, confirm) = (picker.Node.RequireChild<Image>("closeBtn"), picker.Node.RequireChild<Image>("confirmBtn"));
        close.CatchesPointer = confirm.CatchesPointer = false;
        onStopPointing += () => close.CatchesPointer = confirm.CatchesPointer = true;
        HideUIMask();

        // Over the picker's middle wherever the town's camera has gone and however far it has zoomed: the picker's own measure.
        var window = picker.Node.RequireChild("panel");
        Vec3 Along(float share) => window.Position + (HalfASwipe * (share * (AreaOf(window) is { } area ? area.height : 0) / PickerHeight));
        StartDragHint(() => Along(-1), () => Along(1), () => AskToConfirmChoice(confirm), LiftDelay);
    }

    /// <summary>The button wakes when the hand has gone, so that the child has had a look first. The hand returns to one who hesitates.</summary>
    void AskToConfirmChoice(Image confirm)
    {
        const float WakesAfter = SettleSeconds + SecondsToWatchConfirm;
        HideHand();
        After(SettleSeconds, PointAtButton);
        After(WakesAfter, () =>
        {
            confirm.CatchesPointer = true;
            HideHand();
        });
        After(WakesAfter + SecondsBeforeReminder, PointAtButton);

        void PointAtButton() => StartTapHint(() => confirm.Node.Position, HintHand.Approach.FromBelow, confirm.Node);
    }

    void LeavePicker(NoobGuideEnum step)
    {
        if (IsAt(step))
            GoOnFrom(step);
    }
}
