/*
 * Lies over one card until a rewarded advert opens it. LockCard ties the two together, a click
 * shows the advert, and the advert's callback runs UnlockCard, which gives the lock back to the
 * spawn manager.
 */
namespace Lumo.Game.Town;

/// <summary>A padlock over a card, which watching an advert opens.</summary>
public sealed class Se_CardLock : MyCollButton
{
    public Node lock_ads { get; private set; } = null!;

    public CardItem? lockedCard { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        lock_ads = Node.RequireChild("ads");
        onTouchClick += OnClick;
    }

    /// <summary>
    /// While it holds a card, the card's own hit test decides.
    /// </summary>
    public override bool IsHitUI(Vec2 screenPos) => lockedCard?.IsHitUI(screenPos) ?? base.IsHitUI(screenPos);

    public void LockCard(CardItem cardItem)
    {
        lockedCard = cardItem;
        Node.SetParent(cardItem.Node);
        (localScale, localPos) = (Vec3.One, Vec3.Zero);
        cardItem.SetCanTouch(false);
    }

    public void OnClick()
    {
        if (lockedCard!.lockType == CardCtrl.CardLockType.lockByAds)
            AdMobRewardedAds.Instance.ShowAds(() => UnlockCard());
    }

    public void UnlockCard()
    {
        // OnCollect clears lockedCard, so a callback that comes after it finds no card and does
        // nothing.
        if (lockedCard is not { } card)
            return;
        card.lockType = CardCtrl.CardLockType.unlock;
        card.DecideCheck();
        // The star takes its place from the lock's bounds, so it comes before the lock is given
        // up.
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.unlockStar, card.Node.Parent, this_Coll2D.Bounds.Center);
        SpawnManager.Instance.MyDestory(this, false);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        lockedCard = null;
    }
}
