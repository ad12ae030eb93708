/*
 * Binds its two buttons once in InitAll; both close the panel, and confirming resets the room data
 * first.
 */
namespace Lumo.Game.Core;

/// <summary>Asks whether the rooms should be tidied back to how they began.</summary>
public sealed class UI_ResetRoom : UIBase
{
    Button cancelBtn = null!;
    Button confirmBtn = null!;

    public override void InitAll()
    {
        base.InitAll();
        cancelBtn = Node.RequireChild<Button>("cancelBtn");
        confirmBtn = Node.RequireChild<Button>("confirmBtn");
        BindWithClickSound(cancelBtn, CancelClick);
        BindWithClickSound(confirmBtn, ConfirmClick);
    }

    public void ConfirmClick()
    {
        // The reset comes before closing, so if it throws, the question stays open.
        SaveManager.Instance.ResetRoomData();
        ClosePanel();
    }

    public void CancelClick() => ClosePanel();
}
