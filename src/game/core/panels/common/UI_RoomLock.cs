/*
 * Covers a locked room with a pulsing padlock, whose press shows a rewarded ad when the lock is of
 * the ads kind. Earning the unlock takes the active room off the locked list and closes the panel,
 * while the back button leaves the room.
 */
namespace Lumo.Game.Core;

/// <summary>The padlock over a room that must be opened first. The child can look around behind it, or go back.</summary>
public sealed class UI_RoomLock : UIBase
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 1.5f;

    public Picture lockAds_spr = null!;

    Button lockBtn = null!;
    Button backBtn = null!;
    RoomLockType roomLockType;

    public override void InitAll()
    {
        base.InitAll();
        lockBtn = Window.RequireChild<Button>("lockBtn");
        backBtn = Node.RequireChild<Button>("backBtn");
        BindWithClickSound(lockBtn, LockClick);
        BindWithClickSound(backBtn, CancelClick);
        // Started once and looping for good: 1.5 seconds up to 1.2 and 1.5 back make a pulse of 3
        // seconds.
        lockBtn.Node.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public override void OnShow(object?[] args)
    {
        if (args is [RoomLockType lockType, ..])
            roomLockType = lockType;
        if (roomLockType == RoomLockType.ads)
            lockBtn.Image.Picture = lockAds_spr;
        // Must be paired with the reset in OnHide, or the camera would keep this setting after the
        // panel is gone.
        MoveCam.Instance.ignoreUI = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        MoveCam.Instance.ignoreUI = false;
    }

    public void LockClick()
    {
        // Other kinds of lock don't react to the press.
        if (roomLockType == RoomLockType.ads)
            AdMobRewardedAds.Instance.ShowAds(Unlock);
    }

    public void CancelClick()
    {
        DontDestory.Instance.LoadScene(RoomNameType.None, false);
        ClosePanel();
    }

    void Unlock()
    {
        MyGlobal.Instance.adsLockedRoomList.Remove(MyGlobal.Instance.activeRoomType);
        ClosePanel();
        RoomAnalytics.Entered(MyGlobal.Instance.activeRoomType);
    }
}
