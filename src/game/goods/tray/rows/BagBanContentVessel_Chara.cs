/*
 * Keeps the characters' row in step with the cards that have been won. DetectCharaUnlock compares
 * the row's children with the names from WonCharacters, then swaps a character for a shadow or a
 * shadow for its character. It runs when loading is done and when a draw panel closes outside the
 * SelectRoom room; InitAll subscribes to both events and OnDele leaves them.
 */
namespace Lumo.Game.Items;

/// <summary>The row of the characters tab. A character whose card has not been won waits at its end as a shadow.</summary>
public class BagBanContentVessel_Chara : BagBanContentVessel, ICharaBagBanContent
{
    protected override void Reset()
    {
        base.Reset();
        defPosLY = 0.265f;
        leftSpacing = 2.377f;
        xSpacing = 0.5f;
    }

    public override void InitAll()
    {
        base.InitAll();
        EventManager.Instance.Register(EventID.DoneLoading, DetectCharaUnlock);
        GameUI.Instance.onHideUI += OnPanelHidden;
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.DoneLoading, DetectCharaUnlock);
        GameUI.Instance.onHideUI -= OnPanelHidden;
    }

    public virtual Character? GetTarChara(string charaName) => FindCharacter(charaName);

    public override void FitContent()
    {
        // False sorts before true, and OrderBy is stable, so characters come first and both groups
        // keep the order they had.
        var shadowsLast = childStuffs.OrderBy(stuff => stuff is BanShadowChara).ToList();
        childStuffs.Clear();
        childStuffs.AddRange(shadowsLast);
        base.FitContent();
    }

    /// <summary>Turns the shadows of won characters into the characters, and the other way round.</summary>
    public void DetectCharaUnlock()
    {
        var won = WonCharacters();
        // The loop needs a copy, because swapping a character and its shadow changes the row's
        // children.
        foreach (var goods in childGoodss.ToList())
        {
            if (goods is Character chara && !won.Contains(CharaNames.ShortName(chara.Name)))
                HideInShadow(chara);
            else if (goods is BanShadowChara shadow)
                RevealIfWon(shadow, won);
        }
    }

    static HashSet<string> WonCharacters()
    {
        var town = PlayDataModule.Current;
        // A name counts from any of three places: cards owned, characters placed on the map, and
        // character cards still waiting. A missing list of placed characters counts as empty.
        var cards = town.playSaveData.banCharaCards.Select(card => card.nameType)
            .Concat(town.mapSaveData.charaSaveDataList?.Select(placed => placed.nameType) ?? [])
            .Concat(town.playSaveData.waitInBanCards.Where(card => CardCtrl.Instance.GroupOf(card) == CardTitleType.character));
        return [.. cards.Select(card => CharaNames.ShortName(card.ToString()))];
    }

    void OnPanelHidden(UIBase panel)
    {
        if (panel is DrawPanel && MyGlobal.Instance.activeRoomType != RoomNameType.SelectRoom)
            DetectCharaUnlock();
    }

    void HideInShadow(Character chara)
    {
        var shadow = SpawnManager.Instance.CreateObject(MyConst.shadowChara, null, chara.pos).Get<BanShadowChara>();
        shadow.SetTarChara(chara);
        InVessel(shadow);
    }

    void RevealIfWon(BanShadowChara shadow, IReadOnlySet<string> won)
    {
        if (shadow.tarChara is not { } chara)
        {
            Log.Error("没有目标Chara");
            return;
        }
        if (!won.Contains(CharaNames.ShortName(chara.Name)))
            return;
        // SetTarChara made the character an inactive child of the shadow, so it is woken and moved
        // into the row before the shadow goes to the trash.
        chara.Node.SetActive(true);
        InVessel(chara);
        shadow.InTrash();
    }
}
