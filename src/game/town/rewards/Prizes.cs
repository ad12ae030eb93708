namespace Lumo.Game.Town;

/// <summary>What all rewards share. A prize is written into the play record and saved first, and only then shown.</summary>
public static class Prizes
{
    public static PlayDataModule.PlaySaveData Record => PlayDataModule.Current.playSaveData;

    public static void Save() => PlayDataModule.Current.SavePlayData();

    /// <summary>Makes cards the player's. They wait in the play record until they reach the tray.</summary>
    public static void Grant(params IEnumerable<CardNameType> cards) => Record.waitInBanCards.AddRange(cards);

    /// <summary>Turns a granted card over; the wait ends when the child has taken it.</summary>
    public static Wait Reveal(CardNameType card) => Reveal(UIPanelEnum.UI_Draw1Card, card);

    public static Wait RevealTen(List<CardNameType> cards) => Reveal(UIPanelEnum.UI_Draw10Card, cards);

    /// <summary>Makes a claim button beckon.</summary>
    public static Tween Pulse(this Button button)
    {
        button.Node.LocalScale = Vec3.One * 0.9f;
        return button.Node.ScaleTo(1.1f, 1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Keeps a full-screen background in proportion on a screen that is narrower than 16:9.</summary>
    public static void FitToScreen(this Image background)
    {
        var designAspect = Canvas.DesignSize.x / Canvas.DesignSize.y;
        background.PixelsPerUnitMultiplier = Math.Min(1, (float)Screen.Width / Screen.Height / designAspect);
    }

    /// <summary>Shows the title picture that is made for the device's language, or else the one for all.</summary>
    public static void ShowTitle(this Image title, PictureSet titles, string prefix)
    {
        title.Picture = titles.Find(prefix + DontDestory.MyLanguage) ?? titles.Find(prefix + "default");
        title.SetNativeSize();
    }

    public static void ShowTapToContinue(this Label label) =>
        label.ShowLocalized($"<sprite=0> {LocalizationConfig.Instance.Get(LocalizationKey.tapToContinue)} <sprite=0>");

    static Wait Reveal(UIPanelEnum panel, object cards)
    {
        var isClosed = false;
        GameUI.Instance.ShowUI(panel, cards, new Action(() => isClosed = true));
        return Wait.Until(() => isClosed);
    }
}
