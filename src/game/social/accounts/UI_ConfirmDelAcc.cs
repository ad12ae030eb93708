/*
 * Puts a yes or no question in front of account deletion and reports the answer to its caller;
 * nothing here deletes anything.
 */
namespace Lumo.Game.Social;

/// <summary>Warns that deleting the account can't be undone. Its argument is called with the answer.</summary>
public sealed class UI_ConfirmDelAcc : UIBase
{
    Button okBtn = null!;
    Button cancelBtn = null!;
    Action<bool>? onClosed;

    public override void InitAll()
    {
        base.InitAll();
        okBtn = Node.RequireChild<Button>("ok");
        okBtn.Clicked += Confirm;
        cancelBtn = Node.RequireChild<Button>("cancel");
        cancelBtn.Clicked += Cancel;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // Stays null when the first argument is missing or of another type, and the answer then
        // goes nowhere.
        onClosed = args.FirstOrDefault() as Action<bool>;
        Node.RequireChild<Label>("msgText").Show(LocalizationKey.delAccountHint);
    }

    public override void OnHide()
    {
        onClosed = null;
        base.OnHide();
    }

    void Confirm()
    {
        // The answer goes out before the panel closes, since OnHide drops the callback.
        onClosed?.Invoke(true);
        AudioManager.PlaySound(SoundType.clickConfirmBtn);
        ClosePanel();
    }

    void Cancel()
    {
        onClosed?.Invoke(false);
        ClosePanel();
    }
}
