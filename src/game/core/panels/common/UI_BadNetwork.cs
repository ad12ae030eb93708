namespace Lumo.Game.Core;

/// <summary>
/// A notice that something could not be reached, told by its picture: the connection is bad, or another player's town can't be visited.
/// Its optional argument is called when the notice is confirmed.
/// </summary>
public sealed class UI_BadNetwork : UIBase
{
    Button confirmBtn = null!;
    CallBack? onConfirm;

    public override void InitAll()
    {
        base.InitAll();
        confirmBtn = Node.RequireChild<Button>("confirmBtn");
        confirmBtn.Clicked += ConfirmClick;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        if (args.Length > 0)
            onConfirm = args[0] is Action action ? action.Invoke : args[0] as CallBack;
    }

    public void ConfirmClick()
    {
        DontDestory.Instance.PlayClickSound();
        ClosePanel();
        onConfirm?.Invoke();
    }
}
