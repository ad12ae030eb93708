namespace Lumo.Game.World;

/// <summary>Anything that a child can pick up and put somewhere else: a toy, a food, a hat, a character.</summary>
public partial class Goods : TouchItem, IEdgeCamMove, ISortingOrder, IInWaterGoods, IEntityBase
{
    const float SmallestTouchSize = 0.5f;

    /// <summary>Anything lower than this would be hidden by the finger, so it is carried a little above it.</summary>
    const float FingerHeight = 0.7f;

    /// <summary>The containers that are part of this goods: a plate's surface, a box's inside.</summary>
    public List<Vessel> childVessel = [];

    /// <summary>The kinds of container it may be dropped into.</summary>
    public List<_MyTitleEnum> hitTitles = [];

    /// <summary>The parts of a character it is offered to, in order of preference.</summary>
    public List<_MyTitleEnum> hitCharaTitles = [_MyTitleEnum.characters_hand, _MyTitleEnum.characters_Tou];

    /// <summary>Thrown away, it grows back at its first place.</summary>
    public bool canRebuild;

    public Vec2 size;
    public Vec3 defScale;

    public Action? onInTrash;
    public Action<Vessel>? onInVessel;
    public Action<Vessel>? onOutVessel;

    BaseSaveEntity? _saveEntity;

    public BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    public SortingGroup? this_SG { get; set; }

    public Sprite? this_SR { get; set; }

    /// <summary>The point whose height decides what is drawn in front, when that is not the origin.</summary>
    public Node? sortPoint { get; set; }

    public WaterMaterial? mpb { get; set; }

    public bool canEdgeMoveCam { get; set; }

    public Vessel? parentVessel { get; set; }

    /// <summary>The containers it has been in since it was last picked up; it never falls back into one of them.</summary>
    public List<Vessel> wasInVessels { get; } = [];

    public int ThisSortingOrder
    {
        get => Node.DrawOrder() ?? 0;
        set => Node.SetDrawOrder(value);
    }

    protected virtual EEntityType EntityType => EEntityType.Goods;

    public virtual void InitAll()
    {
        this_SG = Get<SortingGroup>();
        this_SR = Get<Sprite>();
        sortPoint = Node.Find("sortPoint");
        onInTrash += InTrash;
        onTouchDown += TouchDown;
        onTouchUp += TouchUp;
        if (defScale == Vec3.Zero)
            defScale = Node.LocalScale;

        if (size == Vec2.Zero)
            size = this_Coll2D.Bounds.Size.XY;

        if (childVessel.Count == 0)
            childVessel = [.. GetAllInChildren<Vessel>()];
    }

    public virtual void InitCycle()
    {
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        canEdgeMoveCam = true;
    }

    /// <summary>Takes its place in the container it was saved in, without sound or motion.</summary>
    public virtual void InitInVessel()
    {
        if (parentVessel.IsAlive())
        {
            if (parentVessel.childGoodss.Contains(this))
            {
                Log.Error("已经在容器里边了,不再执行初始进容器");
                return;
            }

            Log.Error("初始不应有父容器");
        }

        if (Node.Parent?.Get<Vessel>() is { } vessel && !vessel.InitInVessel(this))
            HitVessel();
    }

    public virtual void Init_DoneData()
    {
    }

    /// <summary>Still in a finger when the room is left, it is dropped first.</summary>
    public virtual void SaveRoomData_Before() => TouchFrame.Instance.RemoveTouchItem_Up(this, true);

    public virtual bool CanInTrash() =>
        hitTitles.Contains(_MyTitleEnum.trash) && childVessel.SelectMany(vessel => vessel.childGoodss).All(inside => inside.CanInTrash());

    /// <summary>Throws the goods away when it has shrunk out of sight, or at once should the room be saved before that.</summary>
    public void InTrashAfter(Tween vanishing) => Disposals.After(vanishing, () => onInTrash?.Invoke());

    public virtual void InTrash()
    {
        foreach (var inside in childVessel.SelectMany(vessel => vessel.childGoodss).ToList())
            inside.InTrash();

        if (canRebuild && saveEntity.canBeSaved)
            MyGlobal.Instance.WaitRebuild(this);

        InTrashReset();
        SpawnManager.Instance.MyDestory(this, false);
    }

    /// <summary>Makes the goods as good as new, for the next time one of its kind is needed.</summary>
    public virtual void InTrashReset()
    {
        OutVessel(true);
        SetCanTouch(true);
        canMove = true;
        localAngle = Vec3.Zero;
        localScale = defScale;
        ThisSortingOrder = 0;
    }

    public virtual void RebuildAnim() => HitSth.RebuildAnim(this, null);

    public virtual void OnCollect()
    {
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
        if (fingerId != TouchSign.NoFinger)
        {
            // Its release would otherwise drop it back into the room from the pool.
            TouchFrame.Instance.RemoveTouchItem_Up(this, false);
        }

        KillTweens();
    }

    public virtual void OnDele()
    {
    }

    protected override void Reset()
    {
        canMove = true;
        if (Get<BoxCollider>() is { } box)
        {
            box.Size = new Vec2(Math.Max(box.Size.x, SmallestTouchSize), Math.Max(box.Size.y, SmallestTouchSize));
            if (box.Size.y < FingerHeight)
                offset = new Vec2(0, 0.2f);
        }
        else if (Get<Collider>() is null)
        {
            Log.Error(Name + "  还没挂Coll2D脚本，快加上去");
        }
    }
}
