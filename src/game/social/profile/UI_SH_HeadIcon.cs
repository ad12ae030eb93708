/*
 * Draws an avatar from its row and its saved record, and passes clicks on to the picker. Init must
 * run first and once, since it finds the nodes and hooks up the button; InitData then copies the
 * lock state and redraws, and UnlockedHeadIcon repeats that after changing the record.
 * StampNewMark and ResetNewMark start and end the animation of the new mark.
 */
namespace Lumo.Game.Social;

/// <summary>One avatar in the picker's grid.</summary>
public sealed class UI_SH_HeadIcon : Component
{
    const float MarkStartScale = 1.6f;
    const float MarkLandSeconds = 0.6f;
    const float MarkFadeSeconds = 0.3f;

    UI_SeleHeadIconPanel seleHeadIconPanel = null!;
    Se_HeadIconConfig row = null!;
    Image headIconImg = null!;
    Node lock_lock = null!;
    Image hint_new = null!;
    Vec3 defScale;
    Tween[] markAppearance = [];

    public string headIconName => row.iconName;

    public HeadIconLockType lockType { get; private set; }

    public bool isHintNew { get; private set; }

    public void Init(UI_SeleHeadIconPanel picker, Se_HeadIconConfig avatar)
    {
        (seleHeadIconPanel, row) = (picker, avatar);
        headIconImg = Node.RequireChild<Image>("headIconImg");
        lock_lock = Node.RequireChild("lock_lock");
        hint_new = Node.RequireChild<Image>("hint_new");
        // Read before InitData can set the scale to one for the locked picture; InitData restores
        // it for an unlocked avatar.
        defScale = headIconImg.Node.LocalScale;
        Node.RequireChild<Button>("btn").Clicked += OnBtnClick;
    }

    public void InitData()
    {
        var saved = SavedAvatars.Of(row);
        (lockType, isHintNew) = (saved.lockType, saved.isHintNew);
        lock_lock.SetActive(lockType == HeadIconLockType.locked);
        hint_new.Node.SetActive(isHintNew);
        if (lockType == HeadIconLockType.unlock)
        {
            headIconImg.ShowAvatar(headIconName);
            headIconImg.Node.LocalScale = defScale;
        }
        else
        {
            headIconImg.Picture = seleHeadIconPanel.lockedHeadIconSpr;
            headIconImg.Node.LocalScale = Vec3.One;
        }
        // Comes after the picture is set, because the size is taken from it.
        headIconImg.SetNativeSize();
    }

    public void UnlockedHeadIcon()
    {
        SavedAvatars.Unlock(SavedAvatars.Of(row));
        InitData();
    }

    /// <summary>Takes the selection frame.</summary>
    public void Wear(Node frame)
    {
        frame.SetParent(Node.RequireChild("selePar"), keepWorld: false);
        frame.LocalPosition = Vec3.Zero;
        // Only the drawing goes: isHintNew and the saved record stay, so InitData would show the
        // mark again.
        hint_new.Node.SetActive(false);
    }

    public void StampNewMark(float delay)
    {
        (hint_new.Node.LocalScale, hint_new.Color) = (Vec3.One * MarkStartScale, Color.White.WithAlpha(0));
        // With a delay of 0.5 the mark is opaque after 0.8 seconds and at its final size after
        // 1.1.
        markAppearance =
        [
            hint_new.Node.ScaleTo(Vec3.One, MarkLandSeconds).SetEase(Ease.InQuart).SetDelay(delay),
            hint_new.FadeTo(1, MarkFadeSeconds).SetDelay(delay),
        ];
    }

    public void ResetNewMark()
    {
        // A tween still running or waiting would overwrite the values set below.
        Array.ForEach(markAppearance, tween => tween.Kill());
        (hint_new.Node.LocalScale, hint_new.Color) = (Vec3.One, Color.White);
    }

    void OnBtnClick()
    {
        if (lockType == HeadIconLockType.unlock)
        {
            seleHeadIconPanel.SelectedHeadIcon(this);
            AudioManager.PlaySound(SoundType.clickHeadIcon);
        }
        else if (lockType == HeadIconLockType.locked)
        {
            NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Get(LocalizationKey.upgradeUnlockAvatar));
        }
    }
}
