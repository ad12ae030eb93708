/*
 * Works the lid and makes what is thrown in disappear. Hovering opens the lid through
 * InHitSth_Drag, and the end of the hover closes it. A drop reaches HowDoInVessel, which tosses
 * the goods into the mouth and shrinks it, then closes the lid and calls onInTrash. Lid moves
 * share gaiMoveYTween and count from the height that Start measures.
 */
namespace Lumo.Game.World;

/// <summary>The bin: its lid lifts for a thing that is held over it, and what is dropped in shrinks away.</summary>
public class Trash : Vessel
{
    const float LidLift = 0.3f;
    const float TossHeight = 0.3f;
    const float TossSeconds = 0.3f;
    const float SinkSeconds = 0.2f;
    const float ShrinkSeconds = 0.5f;
    const float LidCloseDelay = 0.5f;

    /// <summary>The lid; the child "Gaizi" when none is set.</summary>
    public Node? gaizi;

    protected float gaiziStartLPosY { get; private set; }

    protected Tween? gaiMoveYTween { get; set; }

    public override bool CanInVessel(Goods inGoods) => inGoods.CanInTrash() && base.CanInVessel(inGoods);

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        AudioManager.PlaySound(SoundType.putInTrash);
        var mouth = Node.Children[0].Position;
        var thing = inGoods.Node;
        inGoods.moveY_Tween = thing.MoveYTo(mouth.y + TossHeight, TossSeconds)
            .OnComplete(() => inGoods.moveY_Tween = thing.MoveYTo(mouth.y, SinkSeconds).SetEase(Ease.InQuad));
        // Sideways motion lasts 0.3 + 0.2 = 0.5 seconds, so it ends together with the rise and the
        // sink.
        inGoods.moveX_Tween = thing.MoveXTo(mouth.x, TossSeconds + SinkSeconds);
        inGoods.SetCanTouch(false);
        inGoods.scaleTween = Disposals.After(thing.ScaleTo(Vec3.Zero, ShrinkSeconds).SetDelay(TossSeconds), () =>
        {
            OpenCloseGai(false, LidCloseDelay);
            inGoods.onInTrash?.Invoke();
        });
    }

    public override void InHitSth_Drag() => OpenCloseGai(true, 0);

    public override void RemoveHitSth_Drag() => OpenCloseGai(false, 0);

    public virtual void OpenCloseGai(bool isOpen, float delay)
    {
        // The older move is stopped first, or a delayed closing could still pull down a lid that a
        // new hover has lifted.
        gaiMoveYTween?.Kill();
        gaiMoveYTween = gaizi?.MoveLocalYTo(gaiziStartLPosY + (isOpen ? LidLift : 0), 0.2f).SetDelay(delay);
    }

    protected override void Start()
    {
        base.Start();
        gaizi ??= Node.Find("Gaizi");
        gaiziStartLPosY = gaizi?.LocalPosition.y ?? 0;
    }
}
