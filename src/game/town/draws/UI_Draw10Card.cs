/*
 * Runs the reveal of ten cards as a timed routine that a tap can cut short. OnShow fills the slots
 * in list order and starts Draw10CardIE, which puts each slot under drawPar for its animation,
 * lays it back on the table and turns the ring. Both the routine's end and a tap lead to
 * ExpandCard, which makes the cards still missing. Once its lock is over, the next tap hands them
 * to the tray.
 */
namespace Lumo.Game.Town;

/// <summary>
/// A ring of ten won cards, turned over one by one and then spread on the table. Arguments: ten granted cards or a category to
/// draw from, and a close action.
/// </summary>
public sealed class UI_Draw10Card : DrawPanel
{
    const float TurnSeconds = 0.4f;
    const float SpreadSeconds = 0.5f;
    const float SecondsBeforeFirstCard = 0.3f;
    const float SecondsOnShow = 0.2f;
    const float SpreadLockSeconds = 0.6f;
    const float FlourishSeconds = 0.5f;

    public UI_DC_DrawPar drawPar = null!;
    public List<CardParDetail> cardParList = [];
    public List<Particles> emissPsList = [];

    int nowDrawIndex;

    Node Table => drawPar.Node.Parent!;

    public override void InitAll()
    {
        base.InitAll();
        drawPar.Init();
        // Reads nowDrawIndex when the animation calls, so one handler serves every card, and the
        // index must not move on before the clip has ended.
        drawPar.onDraw = () => CreatCardItem(cardParList[nowDrawIndex]);
        drawPar.onPlayEff = () => emissPsList.ForEach(Replay);
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // Only a category is drawn and granted here; a list counts as granted already. It must
        // hold a card for each slot, or the index below fails.
        var cards = args[0] is CardTitleType category ? DrawAndGrant(category) : (List<CardNameType>)args[0]!;
        foreach (var (index, slot) in cardParList.Index())
        {
            slot.rewardCardType = cards[index];
            ShowBack(slot.backCardSR, slot.rewardCardType);
        }
        StartRoutine(Draw10CardIE(), nameof(Draw10CardIE));
    }

    /// <summary>A closing flourish, for a template that wants one.</summary>
    public void OnAnimFin()
    {
        emissPsList.ForEach(sparkles => sparkles.Play());
        this.ThisDelayCall(FlourishSeconds, InviteTap);
    }

    /// <summary>Makes the list of slots from the template's objects "cardPar…" and "expandPoint_1…".</summary>
    public void ReSetCardParList() => cardParList =
    [
        .. Table.Children.Where(child => child.Name.StartsWith("cardPar", StringComparison.Ordinal)).Select((slot, index) => new CardParDetail
        {
            cardPar = slot,
            defLPos = slot.LocalPosition,
            backCardSR = slot.GetInChildren<Sprite>()!,
            expandPoint = Table.RequireChild($"expandPoint_{index + 1}"),
        }),
    ];

    protected override void Hurry() => ExpandCard();

    /// <summary>
    /// ExpandCard has given every slot a card before it invites this tap.
    /// </summary>
    protected override void TakeCards() => HandToTray(cardParList.ConvertAll(slot => slot.cardItem!), SoundType.card10FlyToBan);

    static void Replay(Particles sparkles)
    {
        sparkles.Stop();
        sparkles.Play();
    }

    /// <summary>
    /// Makes a card only once, so ExpandCard can call it for all slots and turn over just those
    /// that still show their back.
    /// </summary>
    static void CreatCardItem(CardParDetail slot) => slot.cardItem ??= TurnOver(slot.rewardCardType, slot.backCardSR, slot.cardPar);

    List<CardNameType> DrawAndGrant(CardTitleType category)
    {
        var cards = UI_Draw1Card.RandomCard(category, cardParList.Count);
        Prizes.Grant(cards);
        return cards;
    }

    IEnumerator<Wait> Draw10CardIE()
    {
        yield return Wait.Seconds(SecondsBeforeFirstCard);
        // Set before taps are let in, or OnClick would take cards that are not yet made.
        isDrawing = true;
        InviteTap();
        for (; nowDrawIndex < cardParList.Count; nowDrawIndex++)
        {
            yield return DrawFrontCard();
            LayBack(cardParList[nowDrawIndex]);
            yield return Wait.Seconds(SecondsOnShow);
            if (nowDrawIndex < cardParList.Count - 1)
            {
                TurnDeck();
                yield return Wait.Seconds(TurnSeconds);
            }
        }
        ExpandCard();
    }

    Wait DrawFrontCard()
    {
        var isDrawn = false;
        drawPar.onDrawFin = () => isDrawn = true;
        cardParList[nowDrawIndex].cardPar.SetParent(drawPar.Node);
        drawPar.Play();
        AudioManager.PlaySound(SoundType.draw1Card);
        return Wait.Until(() => isDrawn);
    }

    /// <summary>Rewinds first: a card that left the animation while edge on would stay as thin as it was.</summary>
    void LayBack(CardParDetail slot)
    {
        drawPar.Rewind();
        slot.cardPar.SetParent(Table);
    }

    void TurnDeck()
    {
        var count = cardParList.Count;
        // Each slot moves one place nearer the front, and the card just drawn goes to the end.
        // With ten slots and nowDrawIndex 3, slot 4 moves to place 0, slot 3 to place 9 and slot 0
        // to place 6. Adding count keeps the remainder from going negative.
        foreach (var (index, slot) in cardParList.Index())
            slot.cardPar.MoveLocalTo(cardParList[(index - 1 - nowDrawIndex + count) % count].defLPos, TurnSeconds).SetEase(Ease.InOutSine);
    }

    void ExpandCard()
    {
        isDrawing = bgUIHandle.canUse = false;
        tapToContinueText.Node.SetActive(false);
        StopRoutine(nameof(Draw10CardIE));
        foreach (var slot in cardParList)
        {
            LayBack(slot);
            // Ends a turn of the ring that is still under way, which would compete with the move
            // below.
            slot.cardPar.KillTweens();
            CreatCardItem(slot);
            slot.cardPar.LocalAngles = Vec3.Zero;
            slot.cardPar.MoveLocalTo(slot.expandPoint.LocalPosition, SpreadSeconds);
        }
        // The lock of 0.6 s outlasts the spread of 0.5 s, so the cards lie still before a tap can
        // take them.
        this.ThisDelayCall(SpreadLockSeconds, InviteTap);
    }

    /// <summary>The place of one card: where it rests in the deck and where it lies when spread.</summary>
    [Serializable]
    public sealed class CardParDetail
    {
        public Node cardPar = null!;
        public Vec3 defLPos;
        public Node expandPoint = null!;
        public Sprite backCardSR = null!;
        public CardNameType rewardCardType;
        public CardItem? cardItem;
    }
}
