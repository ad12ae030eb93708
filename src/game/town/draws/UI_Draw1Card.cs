/*
 * Plays one reveal clip and lets its callbacks drive the panel. OnShow settles the card, shows its
 * back and starts the clip, which calls OnDraw to make the face and then OnAnimFin to bring in the
 * decorations and invite the closing tap. An earlier tap only speeds the clip up, so cardItem is
 * set before TakeCards needs it. The ten-card draw uses RandomCard too.
 */
namespace Lumo.Game.Town;

/// <summary>One won card spins in and turns over. Arguments: a granted card or a category to draw from, and a close action.</summary>
public sealed class UI_Draw1Card : DrawPanel
{
    public const string RevealClip = "reveal";

    const float HurriedSpeed = 3;
    const float PopFromScale = 0.5f;
    const float PopSeconds = 0.3f;
    const float SecondsBeforeTap = 0.2f;

    public Node cardPar = null!;

    /// <summary>Decorations that pop in around the finished card.</summary>
    public List<Node> scaleTfs = [];

    Sprite backCardSR = null!;
    Animator playableDirector = null!;
    CardNameType rewardCardType;
    CardItem cardItem = null!;

    /// <summary>
    /// Each draw is independent, so a card can come up more than once. A count below zero gives an
    /// empty list, where Range alone would throw.
    /// </summary>
    public static List<CardNameType> RandomCard(CardTitleType titleType, int count) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => RandomCard(titleType))];

    public static CardNameType RandomCard(CardTitleType titleType) => PickAmong(row => row.cardTitleType == titleType);

    public static CardNameType RandomCard(CardTitleType titleType, RarityType rarityType) =>
        PickAmong(row => row.cardTitleType == titleType && row.rarityType == rarityType);

    public override void InitAll()
    {
        base.InitAll();
        backCardSR = cardPar.RequireChild<Sprite>("backImg");
        playableDirector = Get<Animator>()!;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        // A boxed CardNameType never matches the CardTitleType pattern, even with the same number,
        // so the two kinds of argument stay apart.
        rewardCardType = args[0] is CardTitleType category ? DrawAndGrant(category) : (CardNameType)args[0]!;
        ShowBack(backCardSR, rewardCardType);
        scaleTfs.ForEach(decoration => decoration.SetActive(false));
        isDrawing = bgUIHandle.canUse = true;
        playableDirector.Play(RevealClip);
        AudioManager.PlaySound(SoundType.draw1Card);
    }

    /// <summary>Called by the reveal when the card is edge on.</summary>
    public void OnDraw() => cardItem = TurnOver(rewardCardType, backCardSR, cardPar);

    /// <summary>Called by the reveal at its end.</summary>
    public void OnAnimFin()
    {
        // Taps are shut out for 0.2 s, so that one meant to hurry the clip does not take the card.
        // The decorations need 0.3 s and may still be growing when taps count again.
        isDrawing = bgUIHandle.canUse = false;
        foreach (var decoration in scaleTfs)
        {
            decoration.SetActive(true);
            decoration.LocalScale = Vec3.One * PopFromScale;
            decoration.ScaleTo(1, PopSeconds).SetEase(Ease.OutQuad);
        }
        this.ThisDelayCall(SecondsBeforeTap, InviteTap);
    }

    protected override void Hurry() => playableDirector.Speed = HurriedSpeed;

    protected override void TakeCards() => HandToTray([cardItem], SoundType.card1FlyToBan);

    static CardNameType PickAmong(Func<CardConfigModel, bool> fits) =>
        Chance.Pick(CardCtrl.Instance.cardConfigDic.Values.Where(fits).ToList()).cardNameType;

    static CardNameType DrawAndGrant(CardTitleType category)
    {
        var card = RandomCard(category);
        Prizes.Grant(card);
        return card;
    }
}
