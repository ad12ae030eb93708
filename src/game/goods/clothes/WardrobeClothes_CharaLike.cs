/*
 * Shows one outfit on a body vessel and gives it up as a folded one when touched. InitAll finds
 * the vessel and subscribes to its clothes changes, so it must run before Init_DoneData dresses
 * the body in the stored name. Dressing and undressing both go through the vessel's ChangeClothes,
 * and OnChangeClothes records the outcome in clothesName, on which touching and moving depend.
 */
namespace Lumo.Game.Items;

/// <summary>A mannequin or clothes hanger: wears an outfit as a character does, and hands it to the finger that touches it.</summary>
public class WardrobeClothes_CharaLike : TouchItem, IEntityBase, ICharaInsideVesselPar
{
    public string? clothesName;

    Dictionary<_MyTitleEnum, List<CharaInsideVessel>> parts = [];
    CharaBodyVessel? bodyVessel;

    public virtual BaseSaveEntity saveEntity => field ??= SaveUtils.GetTypeEntity(EEntityType.WardrobeClothesChara, this)!;

    public virtual Dictionary<_MyTitleEnum, List<CharaInsideVessel>> childCharaVesselDic
    {
        get => CharaInsideVessel.CollectOnce(parts, Node, includeInactive: true);
        set => parts = value;
    }

    bool IsDressed => !string.IsNullOrEmpty(clothesName);

    public virtual void InitAll()
    {
        bodyVessel = childCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_body)?[0] as CharaBodyVessel;
        bodyVessel?.doChangeClothes += OnChangeClothes;
        touchSign.onTouchDown += TouchDown;
        touchSign.decideCanTriggerTouch += CanTriggerTouch;
    }

    public virtual void InitCycle()
    {
    }

    public virtual void Init_DoneData() => bodyVessel?.ChangeClothes(clothesName, null, true);

    public virtual void OnCollect()
    {
    }

    public virtual void OnDele()
    {
    }

    /// <summary>
    /// A bare mannequin answers null, so it offers the finger nothing to take.
    /// </summary>
    public ITouchItem? CanTriggerTouch(List<ITouchItem?> touchItems) => IsDressed ? this : null;

    public virtual void TouchDown()
    {
        if (IsDressed)
            bodyVessel?.ChangeClothes(null, HandOverFinger, false);
    }

    /// <summary>The mannequin stands still: it is the outfit that follows the finger.</summary>
    public override void OnTouchDragMoving()
    {
    }

    public virtual bool OnChangeClothes(string? clothesName, bool isInit)
    {
        this.clothesName = clothesName;
        // IsDressed reads the field assigned just above, so that assignment must come first.
        canMove = IsDressed;
        if (!isInit && IsDressed)
            AudioManager.PlaySound(SoundType.changeWardrobeClothes);

        return true;
    }

    protected override void Reset() => canMove = true;

    bool HandOverFinger(Goods folded)
    {
        // The folded outfit joins under the mannequin's own fingerId before the mannequin is
        // released, so the same finger carries on with the outfit.
        TouchFrame.Instance.AddTouchItem_Down(folded, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        return false;
    }
}

/// <summary>A mannequin's body: takes a folded outfit that is let go anywhere over the mannequin.</summary>
public class YijiaBodyVesel : CharaBodyVessel
{
    WardrobeClothes_CharaLike yijiaClothes = null!;

    public override void InitAll()
    {
        base.InitAll();
        yijiaClothes = Node.GetInParent<WardrobeClothes_CharaLike>()!;
    }

    /// <summary>
    /// Only the outfit's Top point has to lie within the mannequin's bounds, depth aside; the base
    /// class's own test is not consulted.
    /// </summary>
    public override bool CanInVessel(Goods inGoods) =>
        inGoods is UndressedClothes outfit && IsAvailable && yijiaClothes.this_Coll2D.Bounds.Contains_IgnoreZ(outfit.Top);
}
