namespace Lumo.Game.Social;

/// <summary>A panel in which one thing is chosen. Arguments: the choice to start on, and a callback that gets the new one, or null.</summary>
public abstract class PickerPanel<TChoice> : UIBase where TChoice : class
{
    Button closeBtn = null!;
    Action<TChoice?>? onClosePanel;

    protected abstract TChoice? Choice { get; }

    public override void InitAll()
    {
        base.InitAll();
        closeBtn = Node.RequireChild<Button>("closeBtn");
        closeBtn.Clicked += CloseBtnClick;
        Node.RequireChild<Button>("confirmBtn").Clicked += ConfirmBtnClick;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        onClosePanel = (Action<TChoice?>?)args[1];
        StartOn((TChoice?)args[0]);
    }

    public override void ClosePanel()
    {
        // The guide switches the button off while it teaches the picker.
        closeBtn.Get<Image>()!.CatchesPointer = true;
        base.ClosePanel();
    }

    protected abstract void StartOn(TChoice? choice);

    void ConfirmBtnClick()
    {
        AudioManager.PlaySound(SoundType.clickConfirmBtn);
        Answer(Choice);
    }

    void CloseBtnClick() => Answer(null);

    void Answer(TChoice? choice)
    {
        onClosePanel?.Invoke(choice);
        ClosePanel();
    }
}
