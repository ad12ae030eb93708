/*
 * Pays out one step of a present ladder and then takes it off the row. Init must run before
 * SetBtnGrey, which switches the step between waiting and live. A tap starts GetReward, which
 * draws the cards, pays and saves before the first reveal, and at the end hands the step to the
 * ladder's Remove. That calls back into Collapse here if steps are left, and wakes the next one
 * when the collapse is done.
 */
namespace Lumo.Game.Town;

/// <summary>One present on a ladder: coins, cards or both.</summary>
public sealed class UI_CardDash_StepCard : Component
{
    public const float CollapseSeconds = 0.5f;

    const int BatchSize = 10;

    public int dashIndex;
    public int rewardCoin;
    public CardTitleType rewardCardType;
    public int rewardCardCount;

    UI_CardDash cardDash = null!;
    Node greyBtnTf = null!;
    Button getBtn = null!;
    Button getBtn2 = null!;
    Tween getBtnScaleTween = null!;

    /// <summary>Leads to this step from the one before.</summary>
    public Node arrowTf => field ??= Node.RequireChild("arrowImg");

    public void Init(UI_CardDash ladder)
    {
        cardDash = ladder;
        greyBtnTf = Node.RequireChild("greyBtn");
        getBtn = Node.RequireChild<Button>("getBtn");
        getBtn2 = Node.RequireChild<Button>("getBtn2");
        getBtn.Clicked += OnGetClick;
        getBtn2.Clicked += OnGetClick;
        getBtn.Node.RequireChild<Label>("getText").Show(LocalizationKey.buy_getFree);
        greyBtnTf.RequireChild<Label>("getText").Show(LocalizationKey.buy_getFree);
        getBtnScaleTween = getBtn.Pulse().Pause();
    }

    public void SetBtnGrey(bool isGrey)
    {
        getBtn.Node.SetActive(!isGrey);
        getBtn2.Node.SetActive(!isGrey);
        greyBtnTf.SetActive(isGrey);
        if (isGrey)
            getBtnScaleTween.Rewind();
        else
            getBtnScaleTween.Play();
    }

    /// <summary>Shrinks away, letting the steps behind it slide up.</summary>
    internal void Collapse(LayoutGroup row, Action onGone)
    {
        getBtnScaleTween.Rewind();
        Node.ScaleTo(0, CollapseSeconds);
        var rect = Node.Rect();
        // The width shrinks to minus the row's spacing, so that step and gap together take up no
        // room. With a spacing of 20 it ends at -20, and the row does not jump when the node is
        // switched off.
        rect.SizeTo(new Vec2(-row.Spacing, rect.Height), CollapseSeconds).SetDelay(0.3f).OnUpdate(row.Rebuild).OnComplete(() =>
        {
            Node.SetActive(false);
            onGone();
        });
    }

    void OnGetClick()
    {
        // At once, so that no second tap is paid too.
        getBtn.Interactable = getBtn2.Interactable = false;
        StartRoutine(GetReward());
    }

    IEnumerator<Wait> GetReward()
    {
        var cards = rewardCardType == CardTitleType.none ? [] : UI_Draw1Card.RandomCard(rewardCardType, rewardCardCount);
        Prizes.Grant(cards);
        Purse.Balance += rewardCoin;
        // Marked as claimed before the save, so that a ladder built later hides this step.
        cardDash.Claimed.Add(dashIndex);
        Prizes.Save();
        // Only whole tens are revealed together: 23 cards give 20 here, so two batches of ten and
        // then three single cards.
        var batched = cards.Count / BatchSize * BatchSize;
        foreach (var batch in cards.Take(batched).Chunk(BatchSize))
            yield return Prizes.RevealTen([.. batch]);
        foreach (var card in cards.Skip(batched))
            yield return Prizes.Reveal(card);
        if (rewardCoin > 0)
            GameUI.Instance.coinPanel.CollectDiamondFake_Eff(Node.Position, rewardCoin);
        cardDash.Remove(this);
    }
}
