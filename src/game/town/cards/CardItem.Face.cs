/*
 * Fills in the visible parts of a card from its configuration row. FindFace looks up the nodes,
 * InitSetCard then shows picture, caption, rarity mark and badge, and UpdateCountView rewrites the
 * number whenever updateCountView runs. ShowCard has to come first in InitSetCard, because it
 * stores the row and the stack limit that the later steps read.
 */
namespace Lumo.Game.Town;

// What a card shows. A template may leave out any part but the picture.
public partial class CardItem
{
    static readonly Color GoldInk = new(145 / 255f, 41 / 255f, 0, 1);
    static readonly Color CommonInk = new(0, 88 / 255f, 102 / 255f, 1);

    Sprite cardSR = null!;
    Label? countText_normal;
    Label? countText_shine;
    Label? countTextOutLine_shine;

    protected Label? nameText { get; private set; }

    /// <summary>What darkens a used-up stack.</summary>
    protected Node? checkTf { get; private set; }

    /// <summary>
    /// A limit of 1 or less means a single card, which shows no count, badge or rarity mark.
    /// </summary>
    protected bool IsStackable => stuffData.maxCount >= 2;

    protected string CountText => "x" + stuffData.nowCount;

    /// <summary>The caption of a card: characters share theirs, all others have their own.</summary>
    public static LocalizationKey CaptionOf(CardConfigModel row) =>
        Enum.Parse<LocalizationKey>(row.cardTitleType == CardTitleType.character ? row.nameLocalizeKey : "card_" + row.cardNameType);

    public virtual void InitSetCard(CardNameType nameType)
    {
        ShowCard(nameType, CardCtrl.Instance.GetCardSpr(nameType));
        nameText?.Show(CaptionOf(cardConfigModel));
        if (IsStackable)
            ShowBadge(cardConfigModel.rarityType);
        updateCountView?.Invoke();
    }

    public virtual void UpdateCountView()
    {
        if (!IsStackable)
            return;
        foreach (var badge in new[] { countText_normal, countText_shine, countTextOutLine_shine })
            badge?.Text = CountText;
    }

    /// <summary>Takes the card's row, and shows its picture and rarity mark.</summary>
    protected void ShowCard(CardNameType card, Picture? picture)
    {
        nameType = card;
        cardConfigModel = CardCtrl.Instance.cardConfigDic[card];
        stuffData.maxCount = cardConfigModel.maxStackCount;
        cardSR.Picture = picture;
        // Goes through all rarities, so that a mark left on by an earlier card is switched off
        // too.
        foreach (var rarity in Enum.GetValues<RarityType>())
            Node.FindInChild("rarity_" + rarity)?.SetActive(IsStackable && rarity == cardConfigModel.rarityType);
    }

    void FindFace()
    {
        cardSR = baseTf.RequireChild<Sprite>("cardSR");
        nameText = baseTf.FindInChild("nameText")?.Get<Label>();
        countText_normal = Node.FindInChild("countText_normal")?.Get<Label>();
        countText_shine = Node.FindInChild("countText_shine")?.Get<Label>();
        // The outline is found by its place as the first child of the shine label. Another node
        // put before it would leave the outline with an old number.
        countTextOutLine_shine = countText_shine?.Node.Children.FirstOrDefault()?.Get<Label>();
        checkTf = Node.FindInChild("check");
    }

    /// <summary>
    /// Only switches badges on; HideBadges clears them on collection, or a gold card reused as a
    /// shine one would show both. Common and gold share a label and differ in ink.
    /// </summary>
    void ShowBadge(RarityType rarity)
    {
        if (rarity == RarityType.shine)
        {
            countText_shine?.Node.SetActive(true);
        }
        else if (rarity != RarityType.none && countText_normal is { } badge)
        {
            badge.Node.SetActive(true);
            badge.Color = rarity == RarityType.gold ? GoldInk : CommonInk;
        }
    }

    void HideBadges()
    {
        countText_normal?.Node.SetActive(false);
        countText_shine?.Node.SetActive(false);
        checkTf?.SetActive(false);
    }
}
