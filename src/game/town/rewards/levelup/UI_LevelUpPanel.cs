/*
 * Leads the player from the paid present to the closing of the panel. OnShow draws and grants the
 * reward, then leaves the box idling; OpenGift pops the items one at a time, ShowSummary lays them
 * side by side, and GetReward reveals the cards and closes. These stages share nowRewardDetail, so
 * they show exactly what was granted. They also share continueBtn, whose click action first skips
 * the popping and later collects.
 */
namespace Lumo.Game.Town;

/// <summary>
/// The present for a new level. It is granted and saved as the panel opens; then a gift box shows each thing in it, and they are
/// handed over.
/// </summary>
public sealed partial class UI_LevelUpPanel : UIBase
{
    const float OpeningSeconds = 0.5f;
    /// <summary>
    /// Counted from the start of a pop, and includes the wait for the coin text: 10 frames, then 5
    /// more.
    /// </summary>
    const int FramesBeforeSkip = 15;
    const int FramesBeforeCoinText = 10;
    const int FramesBeforeAttachment = 2;

    /// <summary>The pictures of the summary.</summary>
    public List<Picture> preSprList = [];

    Node rewardPreObj = null!;
    Skeleton giftSkGra = null!;
    Label levelText = null!;
    Label titleText = null!;
    Label introText = null!;
    Label coinText = null!;
    Label tapToContinueText = null!;
    Node titTf = null!;
    UIHandler continueBtn = null!;
    Dictionary<LevelRewardType, LevelUpPreConfigModel> levelUpPreConfigModelDic = [];
    RewardDetail nowRewardDetail = null!;

    public override void InitAll()
    {
        base.InitAll();
        FindParts();
        // Keyed by reward type, so two rows of one type throw here, and a type without a row
        // throws when it is looked up.
        levelUpPreConfigModelDic = ConfigManager.Instance.Rows<LevelUpPreConfigModel>(ConfigTableType.LevelUpPre).ToDictionary(row => row.rewardType);
        continueBtn.Node.SetActive(false);
        introText.Node.LocalScale = Vec3.Zero;
        coinText.Node.SetActive(false);
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        var level = Player.Instance.Level.Value;
        titleText.Show(LocalizationKey.congratsLevelUp);
        levelText.Text = $"{level}";
        // The cards are drawn in this constructor, so the object is kept for all the later stages.
        nowRewardDetail = new RewardDetail(SelectRoom.GetLevelReward(level));
        nowRewardDetail.Grant();
        AudioManager.PlaySound(SoundType.levelUpReward);
        ReadyOpenGift();
    }

    public override void OnHide() => SpawnManager.Instance.MyDestory(this, true);

    void FindParts()
    {
        rewardPreObj = Node.RequireChild("rewardPreObj");
        giftSkGra = Node.RequireChild("giftPar").GetInChildren<Skeleton>()!;
        titleText = Node.RequireChild<Label>("titleText");
        levelText = Node.RequireChild<Label>("levelText");
        introText = Node.RequireChild<Label>("introText");
        coinText = Node.RequireChild<Label>("coinText");
        tapToContinueText = Node.RequireChild<Label>("tapToContinueText");
        continueBtn = Node.RequireChild<UIHandler>("continueBtn");
        titTf = Node.RequireChild("tit");
    }

    void ReadyOpenGift()
    {
        // The box opens at the end of an idle loop and not in the middle of a movement. The
        // animation loops, so the handler takes itself off to start OpenGift only once.
        var idle = giftSkGra.Play("moren", loop: true);
        idle.Complete += Open;

        void Open(TrackEntry _)
        {
            idle.Complete -= Open;
            // Started under its name, because ShowSummary stops it by that name.
            StartRoutine(OpenGift(), nameof(OpenGift));
        }
    }

    IEnumerator<Wait> OpenGift()
    {
        // Set early, but the button is still hidden; the first Preview shows it.
        continueBtn.onMouseClick = _ => ShowSummary();
        FadeLevel(0, OpeningSeconds);
        titleText.FadeTo(0, OpeningSeconds);
        giftSkGra.Node.MoveLocalTo(Vec3.Zero, OpeningSeconds);
        giftSkGra.Node.ScaleTo(1, OpeningSeconds);
        yield return Wait.Seconds(OpeningSeconds);
        foreach (var item in nowRewardDetail.Items())
        {
            // The waits of Preview are passed on one by one and not run as a routine of their own,
            // so stopping OpenGift also stops an item halfway through its pop.
            foreach (var wait in Preview(levelUpPreConfigModelDic[item]))
                yield return wait;
        }
        ShowSummary();
    }

    /// <summary>One thing pops out of the box.</summary>
    IEnumerable<Wait> Preview(LevelUpPreConfigModel item)
    {
        var isCoins = item.rewardType == LevelRewardType.coin;
        Introduce(item);
        var pop = giftSkGra.Play("dian");
        // No blending from the animation before, so that each pop starts sharply.
        pop.MixDuration = 0;
        AudioManager.PlaySound(SoundType.levelUpOpenGift);
        // Hidden again for each item, so a pop cannot be skipped in its first 15 frames.
        continueBtn.Node.SetActive(false);
        // The picture in the box is swapped two frames into the pop, or without that delay for
        // coins.
        this.ThisDelayFrameCall(isCoins ? 0 : FramesBeforeAttachment, () => giftSkGra.SetAttachment(item.slotName, item.attaName));
        yield return Wait.Frames(FramesBeforeCoinText);
        coinText.Text = $"{nowRewardDetail.rewardCoin}";
        coinText.Node.SetActive(isCoins);
        yield return Wait.Frames(FramesBeforeSkip - FramesBeforeCoinText);
        continueBtn.Node.SetActive(true);
        yield return Wait.Until(() => pop.IsComplete);
        coinText.Node.SetActive(false);
    }

    /// <summary>Pops up the line that names a thing. Coins and avatars have none.</summary>
    void Introduce(LevelUpPreConfigModel item)
    {
        // The line of the item before may still be growing or waiting to, and would work against
        // the reset to zero.
        introText.Node.KillTweens();
        introText.Node.LocalScale = Vec3.Zero;
        if (item.introLocalizationKey is not { } key)
            return;
        // A land of 12 by 8 fills the text with 12*8.
        if (item.rewardType == LevelRewardType.mapsize && nowRewardDetail.mapSize is { } size)
            introText.Show(key, $"{size.x}*{size.y}");
        else
            introText.Show(key);
        introText.Node.ScaleTo(1, 0.2f).SetDelay(0.4f);
    }

    /// <summary>
    /// Fades the level number together with the images around it: out as the box opens, and back in
    /// for the summary.
    /// </summary>
    void FadeLevel(float alpha, float seconds)
    {
        foreach (var image in titTf.GetAllInChildren<Image>())
            image.FadeTo(alpha, seconds);
        levelText.FadeTo(alpha, seconds);
    }

    IEnumerator<Wait> GetReward()
    {
        // Hidden first, so that a second tap cannot start the handover again.
        continueBtn.Node.SetActive(false);
        // The cards were granted in OnShow and are only revealed here.
        foreach (var card in nowRewardDetail.Cards)
            yield return Prizes.Reveal(card);
        if (nowRewardDetail.unlockHeadIcon.Count > 0)
            EventManager.Instance.Send(EventID.onUnlockedHeadIcon);
        if (nowRewardDetail.rewardCoin > 0)
            GameUI.Instance.coinPanel.CollectDiamondFake_Eff(Vec3.Zero, nowRewardDetail.rewardCoin);
        GrowLand();
        PlayDataModule.Current.SaveAllData();
        HidePanel();
    }

    /// <summary>Away from the own town there is nothing to show: it is laid from the saved size when it is next built.</summary>
    void GrowLand()
    {
        if (nowRewardDetail.mapSize is not null && !PlayDataModule.Current.isInFriendMap)
            SelectRoom.Current?.mapGrid.UpdataMapSize(PlayDataModule.Current.mapSaveData.landSize);
    }

    void HidePanel()
    {
        // Without a leading guide this step is left out and the panel just closes.
        NoobGuideCtrl.Leading?.OverLevelUpFun();
        ClosePanel();
    }
}
