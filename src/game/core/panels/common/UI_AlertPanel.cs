namespace Lumo.Game.Core;

/// <summary>A message with an OK button, a cancel button or both. Arguments: the message, the buttons' bits, an optional callback.</summary>
public sealed class UI_AlertPanel : UIBase
{
    /// <summary>Each is the bit that shows its button, and the answer that the callback gets when it is pressed.</summary>
    public const int Cancel = 1, Ok = 2;

    Button okBtn = null!;
    Button closeBtn = null!;
    Label msgTxt = null!;
    CallBack<int>? callback;

    public override void InitAll()
    {
        base.InitAll();
        okBtn = Window.RequireChild<Button>("ok");
        closeBtn = Window.RequireChild<Button>("cancel");
        msgTxt = Window.RequireChild<Label>("msg");
        okBtn.Clicked += () => Answer(Ok);
        closeBtn.Clicked += () => Answer(Cancel);
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        if (args.Length < 2)
        {
            Log.Error("UI_AlertPanel需要至少两个参数");
            return;
        }
        var buttons = (int)args[1]!;
        msgTxt.ShowLocalized($"{args[0]}");
        closeBtn.Node.SetActive((buttons & Cancel) != 0);
        okBtn.Node.SetActive((buttons & Ok) != 0);
        callback = args.ElementAtOrDefault(2) switch
        {
            Action<int> action => action.Invoke,
            var other => (CallBack<int>?)other,
        };
    }

    void Answer(int answer)
    {
        // Hiding frees this panel, and a listener may at once reuse it for another alert.
        var asker = callback;
        ClosePanel();
        if (answer == Ok)
            AudioManager.PlaySound(SoundType.clickConfirmBtn);
        asker?.Invoke(answer);
    }
}
