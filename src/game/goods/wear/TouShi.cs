namespace Lumo.Game.Items;

/// <summary>Head wear: a hat, glasses, a hood or a mask. It may have a second look and a second collider for when it is worn.</summary>
public class TouShi : Toys
{
    const int WornOrder = 30;

    public TouShiBaseEnum baseTouType;
    public List<TouShiEnum> touShiTypes = [];

    Collider? tou_Coll;
    Sprite? head_SR;
    Sprite? hold_SR;

    protected override void Reset()
    {
        base.Reset();
        hitTitles.Remove(_MyTitleEnum.trash);
        canRebuild = false;
        if (GetInParent<Character>() is not null)
            StartWorn();
    }

    public override void InitAll()
    {
        base.InitAll();
        tou_Coll = GetAll<Collider>().ElementAtOrDefault(1);
        EnableColl(GetInParent<CharaTouVessel>() is not null);
        FindLooks();
    }

    /// <summary>Head wear is made untouchable by its colliders, so the flag that is saved stays as it is.</summary>
    public override void SetCanTouch(bool canTouch)
    {
        this_Coll2D.Enabled = canTouch;
        if (!canTouch && tou_Coll is not null)
            tou_Coll.Enabled = false;
    }

    /// <summary>Called by a head when the item is put on (true) or taken off (false).</summary>
    public virtual void EnableColl(bool isInTou)
    {
        if (tou_Coll is not null)
        {
            this_Coll2D.Enabled = !isInTou;
            tou_Coll.Enabled = isInTou;
        }
        ChangeHatType(isInTou ? HatTypeEnum.InTou : HatTypeEnum.Hold);
    }

    public void ChangeHatType(HatTypeEnum hatType)
    {
        if (head_SR is null || hatType == HatTypeEnum.Nothing)
            return;
        head_SR.Enabled = hatType == HatTypeEnum.InTou;
        if (hold_SR is not null)
            hold_SR.Enabled = hatType == HatTypeEnum.Hold;
    }

    void FindLooks()
    {
        head_SR = Node.FindDeep("Head")?.Get<Sprite>();
        hold_SR = Get<Sprite>();
    }

    void StartWorn()
    {
        Node.LocalPosition = (0, 0, -0.01f);
        offset = Vec2.Zero;
        if (Get<SortingGroup>() is { } group)
            group.Order = WornOrder;
        else if (Get<Sprite>() is { } sprite)
            sprite.Order = WornOrder;
        FindLooks();
        ChangeHatType(HatTypeEnum.InTou);
    }
}

/// <summary>A wig or hood with a part that hangs behind the wearer's head.</summary>
public class TouShi_WithBackHair : TouShi
{
    public Node? backHair;

    public override void EnableColl(bool isInTou)
    {
        base.EnableColl(isInTou);
        // Without its own group, its parts sort among the character's.
        Get<SortingGroup>()!.Enabled = !isInTou;
        backHair?.SetActive(isInTou);
    }
}
