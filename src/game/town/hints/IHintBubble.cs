namespace Lumo.Game.Town;

/// <summary>Something that owns a hint bubble.</summary>
public interface IHintBubble
{
    HintBubble? hintBubble { get; set; }

    void HideHint() => hintBubble.OrNull()?.HideHint(false, null);

    /// <summary>The owner's bubble, which is made and set up at its first use.</summary>
    protected HintBubble BubbleUnder(Node par, Action<HintBubble> setUp)
    {
        if (hintBubble.IsAlive())
            return hintBubble;
        var bubble = hintBubble = SpawnManager.Instance.CreateObject_Temp(MyConst.hintBubbleBaseId, par).Get<HintBubble>();
        bubble.localAngle = Vec3.Zero;
        setUp(bubble);
        return bubble;
    }
}

/// <summary>An owner whose bubble shows a kind of hint.</summary>
public interface IHintBubble_type : IHintBubble
{
    private const int Order = 5;

    HintBubbleType bubbleType { get; }

    void ShowHint(Node par, Vec3 localPos, float delayHint) =>
        BubbleUnder(par, bubble => (bubble.localPos, bubble.sortingGroup.Order) = (localPos, Order)).ShowHint(bubbleType, delayHint);
}

/// <summary>An owner whose bubble shows a small copy of some object.</summary>
public interface IHintBubble_id : IHintBubble
{
    int tarHintBaseId { get; }

    void ShowHint(Node par, Vec3 localPos, float delayHint) => BubbleUnder(par, bubble =>
    {
        bubble.localPos = localPos;
        bubble.CreateHint(tarHintBaseId);
    }).ShowHint(delayHint);

    /// <param name="localPos">Both the bubble's place in the world and the copy's place in the bubble.</param>
    void ShowHint(Node par, Vec3 localPos, float lScale, float delayHint) => BubbleUnder(par, bubble =>
    {
        bubble.pos = localPos;
        bubble.CreateHint(tarHintBaseId, lScale, localPos);
    }).ShowHint(delayHint);
}
