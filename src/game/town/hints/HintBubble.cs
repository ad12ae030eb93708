/*
 * Runs a bubble that grows, pulses, shrinks and pauses in an endless routine until it is hidden.
 * ShowHint starts that routine, HintAnim, and each change of size goes through ScaleTo, which
 * kills the tween before it, so a single tween drives the scale. isHitting outlives a disabling,
 * so OnEnable can start the showing again; HideHint and OnCollect clear it. The content hangs
 * under hintSR, and SpawnContent calls DestroyNowHint to clear the old before it makes the new.
 */
namespace Lumo.Game.Town;

/// <summary>A thought bubble that pops up over something again and again, with a picture of what it wants.</summary>
public class HintBubble : BasicEntity
{
    const float GrowSeconds = 0.4f;
    const float PulseSeconds = 1;
    const float ShrinkSeconds = 0.3f;
    const float SmallestContent = 0.85f;
    const float LargestContent = 1;

    /// <summary>The shortest and longest time that it shows, in seconds.</summary>
    public Vec2 duration = new(6, 8);

    /// <summary>The shortest and longest pause between showings.</summary>
    public Vec2 spacing = new(2, 3);

    /// <summary>
    /// Growth ends at y, and the pulse then swings between y and x.
    /// </summary>
    public Vec2 minMaxScale = new(0.9f, 1.1f);
    public PictureSet? spriteAtlas;
    public Action? onShowHint;
    public Action? onHideHint;

    Sprite hintSR = null!;
    Routine? bubbleCoro;
    Tween? bubbleScaleTween;

    public Vec2 defMinMaxScale { get; } = new(0.9f, 1.1f);

    /// <summary>Whether it is showing, or pausing between two showings.</summary>
    public bool isHitting { get; private set; }

    public HintBubbleType nowHintBubbleType { get; private set; }

    /// <summary>The object shown inside.</summary>
    public IEntityBase? hintTarEntityBase { get; private set; }

    public SortingGroup sortingGroup { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        hintSR = Node.RequireChild<Sprite>("hintSR");
        sortingGroup = Get<SortingGroup>()!;
        localScale = Vec3.Zero;
    }

    public virtual void ShowHint(HintBubbleType hintBubbleType, float delayHint)
    {
        ShowHint(delayHint);
        if (hintBubbleType == HintBubbleType.none || hintBubbleType == nowHintBubbleType)
            return;
        // This resets the kind to none, so the new kind has to be set after it.
        DestroyNowHint();
        nowHintBubbleType = hintBubbleType;

        // The bubble's own scale may still be 0, which says nothing about its being mirrored.
        hintSR.Node.SetLocalScaleX(Node.Parent?.WorldScale.x < 0 ? -1 : 1);
    }

    public virtual void ShowHint(float delayHint)
    {
        isHitting = true;
        Node.SetActive(true);
        // Switching the node on may have made OnEnable start a routine without delay; stopping it
        // here leaves the one with the wanted delay.
        CoroutineUtils.StopCorounine_z(bubbleCoro);
        bubbleCoro = CoroutineUtils.StartCoroutine_z(HintAnim(delayHint));
    }

    public virtual void HideHint(bool isHideObj, CallBack? onFin)
    {
        isHitting = false;
        HideHintAnim(isHideObj, onFin);
    }

    public virtual IEnumerator<Wait> HintAnim(float delayHint)
    {
        yield return Wait.Seconds(delayHint);
        while (true)
        {
            ScaleTo(minMaxScale.y, GrowSeconds).OnComplete(Pulse);
            onShowHint?.Invoke();
            // The time counts from the start of growth: of 6 to 8 seconds, the first 0.4 go into
            // growing.
            yield return Wait.Seconds(Chance.Range(duration.x, duration.y));
            Shrink().OnComplete(() => onHideHint?.Invoke());
            // The pause counts from the start of shrinking, so out of 2 seconds the bubble is gone
            // for about 1.7.
            yield return Wait.Seconds(Chance.Range(spacing.x, spacing.y));
        }
    }

    /// <summary>Shows an object of a kind, sized to fill the bubble.</summary>
    public void CreateHint(int tarHintBaseId)
    {
        var content = SpawnContent(tarHintBaseId);
        if (UnscaledSize(content) is not { } size)
        {
            Log.Error("提示内容没有collider2D，不知道大小");
            return;
        }

        var longerSide = Math.Max(size.x, size.y);
        // Brings the longer side into 0.85 to 1: a size of (2, 1) gives a scale of 0.5, and one of
        // (0.5, 0.5) gives 1.7.
        var scale = Maths.Clamp(longerSide, SmallestContent, LargestContent) / longerSide;
        // Lowered by half its scaled height, 0.25 for a size of (2, 1), so content with its origin
        // at the foot sits centred.
        Hang(content, scale, new Vec3(0, -scale * size.y / 2, 0));
    }

    public void CreateHint(int tarHintBaseId, float lScale, Vec3 lPos) => Hang(SpawnContent(tarHintBaseId), lScale, lPos);

    public void DestroyNowHint()
    {
        if (hintTarEntityBase.IsAlive())
            SpawnManager.Instance.MyDestory(hintTarEntityBase, true);
        hintTarEntityBase = null;
        hintSR.Picture = null;
        nowHintBubbleType = HintBubbleType.none;
    }

    public override void OnCollect()
    {
        base.OnCollect();
        sortingGroup.Order = 0;
        // Otherwise the next OnEnable would start the showing again by itself.
        isHitting = false;
        DestroyNowHint();
    }

    public override void OnDele()
    {
        base.OnDele();
        if (spriteAtlas is not null)
            MyAddressables.Release(spriteAtlas);
    }

    protected override void OnEnable()
    {
        if (isHitting)
            ShowHint(0);
    }

    protected override void OnDisable() => HideHintAnim(false, null);

    /// <summary>
    /// Both ways divide by the x scale alone, so they expect even scaling. The collider's bounds
    /// are in world units, which fits because SpawnContent makes the content without a parent. The
    /// result is null when neither component is found.
    /// </summary>
    static Vec2? UnscaledSize(Node content) =>
        content.Get<Goods>() is { } goods ? goods.size / goods.defScale.x : content.Get<Collider>()?.Bounds.Size.XY / content.LocalScale.x;

    Node SpawnContent(int kind)
    {
        DestroyNowHint();
        var content = SpawnManager.Instance.CreateObject_Temp(kind, null);
        hintTarEntityBase = content.entityBase;
        content.obj.Get<TouchItem>()?.SetCanTouch(false);
        return content.obj;
    }

    void Hang(Node content, float scale, Vec3 at)
    {
        content.SetParent(hintSR.Node, keepWorld: false);
        (content.LocalScale, content.LocalAngles, content.LocalPosition) = (Vec3.One * scale, Vec3.Zero, at);
    }

    void HideHintAnim(bool isHideObj, CallBack? onFin)
    {
        if (bubbleCoro is not null)
            CoroutineUtils.StopCorounine_z(bubbleCoro);
        Shrink().OnComplete(() =>
        {
            if (isHideObj)
                Node.SetActive(false);
            onFin?.Invoke();
        });
    }

    void Pulse() => ScaleTo(minMaxScale.x, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);

    Tween Shrink() => ScaleTo(0, ShrinkSeconds).SetEase(Ease.InBack);

    Tween ScaleTo(float scale, float seconds)
    {
        bubbleScaleTween?.Kill();
        return bubbleScaleTween = Node.ScaleTo(Vec3.One * scale, seconds);
    }
}
