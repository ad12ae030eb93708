/*
 * Builds the level-up panel and the table of previews that tells how each kind of reward is shown.
 * PictureOf is the one source of a reward's picture: Previews, the panel's sprite list and the
 * prize slot of the gift rig all depend on its addresses. The gift's "dian" animation raises an
 * event as the lid flies off, and GiftBox answers it with the popper. Summary prepares a hidden
 * tile and hidden layouts for the list of rewards.
 */
using Lumo.Content.Social;

namespace Lumo.Content.Town;

/// <summary>The level's present: a medal, and a gift box out of which one prize after another jumps.</summary>
public static class LevelUpPanel
{
    const string GiftSheet = "town/rewards/gift";
    const string PrizeSheet = "town/rewards/prizes/";
    /// <summary>
    /// Names both the rig's part and the slot in every preview; the two must stay equal for a prize
    /// to land in the box.
    /// </summary>
    const string PrizeSlot = "prize";

    static readonly CardTitleType[] Groups = [CardTitleType.character, CardTitleType.building, CardTitleType.decor];

    /// <summary>The card backs at the size of the other prizes.</summary>
    static readonly CollageSheet SmallBacks = new("town/rewards/backs", Groups.Select(group => $"{group}"), (node, group) =>
    {
        var back = node.Child("back");
        back.LocalScale = Vec3.One * 0.54f;
        // The sheet's picture names are the enum's own names, so they can be parsed back here, and
        // PictureOf can build the same addresses.
        back.AddPicture(CardFaces.BackOf(Enum.Parse<CardTitleType>(group)));
    });

    /// <summary>
    /// Must stay below SmallBacks: static fields are set in the order of the text, and PictureOf
    /// reads SmallBacks.Path while this table is filled.
    /// </summary>
    static readonly Row[] Previews = [.. Kinds.Select(kind => new Row(PreviewOf(kind)))];

    static readonly Rig Gift = new(GiftSheet, rig =>
    {
        rig.Part("shadow");
        rig.Bone("all", pivot: (0, 322));
        rig.Part("inside", on: "all");
        rig.Bone("lift", pivot: (0, -170));
        rig.Part(PrizeSlot, on: "lift", picture: Coins.Sheet + "chest").Scaled(2).At(0, -170);
        rig.Parts(["box", "lid"], on: "all");

        // The lift has scale 0, so no prize is seen while the box waits.
        rig.Animation("moren", 1.8f).Scale("lift", 0).Squash("all", 1, 0.88f, 1.1f, 1, 1, 1, 1)
            .During(0.7f, 1.7f).Turn("all", 0, -6, 6, -6, 6, 0).MoveY("lid", 0, -20, 0, -26, 0);
        // The prize is hidden until 0.12 seconds, is at full size by 0.5, stays until 1.42 and is
        // gone at 1.6. The lid is back in place by then, so the end matches the start and the clip
        // can be played again for the next prize.
        rig.Animation("dian", 1.6f).Squash("all", (0, 1), (0.12f, 0.8f), (0.25f, 1.12f), (0.45f, 1))
            .Scale("lift", (0, 0), (0.12f, 0), (0.5f, 1, Ease.OutBack), (1.42f, 1), (1.6f, 0))
            .MoveY("lift", (0, 340), (0.12f, 340), (0.5f, 0, Ease.OutBack), (1.42f, -14), (1.6f, -120))
            .MoveX("lid", (0, 0), (0.12f, 0), (0.4f, 380), (1.35f, 390), (1.6f, 0))
            .MoveY("lid", (0, 0), (0.12f, 0), (0.25f, -150), (0.45f, 60), (1.35f, 50), (1.48f, -70), (1.6f, 0))
            .Turn("lid", (0, 0), (0.12f, 0), (0.4f, 32), (1.35f, 36), (1.6f, 0))
            .Event(0.15f, "pop");
    });

    static readonly PanelKind Panel = PanelKind.Of<UI_LevelUpPanel>(UIPanelEnum.UI_LevelUpPanel, root =>
    {
        // Distinct keeps a picture that several kinds share from being listed twice.
        root.Get<UI_LevelUpPanel>()!.preSprList = [.. Kinds.Select(PictureOf).Distinct().Select(Picture.Load)];
        root.Dimmer().Get<Image>()!.Color = Palette.Tone("lilac-dark").WithAlpha(0.94f);
        root.Sunburst(at: (0, 20));
        root.ConfettiRain();
        GiftBox(root);
        root.Box("tit", (0, 370)).Drawing("medal", $"{GiftSheet}/medal");
        root.Amount("levelText", "", (0, 366), fontSize: 96, "sun");
        root.Text("titleText", (0, 165), (1500, 120), fontSize: 84).OnColour("lilac");
        root.Amount("coinText", "", (0, 400), fontSize: 120);
        root.Text("introText", (0, -420), (1600, 110), fontSize: 72).OnColour("lilac");
        Summary(root);
        root.TapToContinue();
        root.Cover("continueBtn").Touchable();
    });

    /// <summary>
    /// Leaves out none, for which PreviewOf would ask for a text and a picture of that name.
    /// </summary>
    static IEnumerable<LevelRewardType> Kinds => Enum.GetValues<LevelRewardType>().Where(kind => kind != LevelRewardType.none);

    static void GiftBox(Node root)
    {
        var popper = root.Popper("popper");
        var gift = root.Box("giftPar").Box("gift", (0, -60)).AddUiSkeleton(Gift);
        gift.Node.LocalScale = Vec3.One * 1.15f;
        // Answers any event of the skeleton. The rig has only "pop", so a second event added there
        // would set off the popper too.
        gift.Event += _ => popper.Play();
    }

    static void Summary(Node root)
    {
        var item = root.Drawing("rewardPreObj", $"{GiftSheet}/tile").Hidden();
        item.Slot("pre", (0, 3), (180, 180), Coins.Coin).Amount("coinText", "", (0, -62));
        root.Box("reward3", (0, -60)).InRow().Hidden();
        root.Box("reward7", (0, -60)).InRow(spacing: 24).Hidden();
        // Five columns make two rows of ten tiles, each row 5 * 224 + 4 * 36 = 1264 wide.
        root.Box("reward10", (0, -70)).InGrid(columns: 5, cell: (224, 224), spacing: 36).Hidden();
    }

    /// <summary>
    /// The sprite name is the last part of the address. The text key drops "Card", so charaCard
    /// gives levelUp_intro_chara. Enum.Parse throws if there is no such key, so a new kind needs
    /// one, or its own arm here.
    /// </summary>
    static LevelUpPreConfigModel PreviewOf(LevelRewardType kind) => new()
    {
        rewardType = kind,
        slotName = PrizeSlot,
        attaName = PictureOf(kind),
        preSprName = PictureOf(kind).Split('/')[^1],
        introLocalizationKey = kind switch
        {
            LevelRewardType.coin or >= LevelRewardType.headIcon_11 => null,
            LevelRewardType.mapsize => LocalizationKey.levelUp_intro_mapExpansion,
            _ => Enum.Parse<LocalizationKey>($"levelUp_intro_{kind}".Replace("Card", "")),
        },
    };

    /// <summary>
    /// Every kind from headIcon_11 upwards counts as an avatar, so a new reward of another sort
    /// needs a lower value or an arm above that one.
    /// </summary>
    static string PictureOf(LevelRewardType kind) => kind switch
    {
        LevelRewardType.coin => Coins.Sheet + "chest",
        LevelRewardType.charaCard => $"{SmallBacks.Path}/{CardTitleType.character}",
        LevelRewardType.buildingCard => $"{SmallBacks.Path}/{CardTitleType.building}",
        LevelRewardType.decorCard => $"{SmallBacks.Path}/{CardTitleType.decor}",
        >= LevelRewardType.headIcon_11 => Avatars.AddressOf($"{kind}"),
        _ => PrizeSheet + kind,
    };
}
