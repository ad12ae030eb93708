using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game.World;

/// <summary>Decides who takes a thing that is dragged or let go, where it comes to rest, and how it gets there.</summary>
public partial class HitSth : MonoSingleton<HitSth>
{
    /// <summary>How near to each part of a character a goods must be let go.</summary>
    public static IReadOnlyDictionary<_MyTitleEnum, float> hitCharaVesselDis { get; } = new Dictionary<_MyTitleEnum, float>
    {
        [_MyTitleEnum.characters_Tou] = 0.9f,
        [_MyTitleEnum.character_Mouth] = 0.7f,
        [_MyTitleEnum.characters_body] = 0.7f,
        [_MyTitleEnum.characters_hand] = 0.6f,
        [_MyTitleEnum.characters_Wing] = 1.0f,
    };

    public CharaInsideVessel? HitCharaVessel(Goods inGoods) => HitCharaVessel(inGoods, inGoods.hitCharaTitles);

    /// <summary>Gives the goods to the first part that takes it: the nearest character first, its parts in the order listed.</summary>
    public CharaInsideVessel? HitCharaVessel(Goods inGoods, List<_MyTitleEnum> hitCharaTitles)
    {
        if (!hitCharaTitles.All(hitCharaVesselDis.ContainsKey))
            Log.Error("charaVesselTypes 含有除小人容器外其他容器");

        var taker = MyGlobal.charaInsideVesselPars
            .OrderBy(owner => ((Component)owner).Node.Position.z)
            .SelectMany(owner => hitCharaTitles.SelectMany(title => owner.childCharaVesselDic.GetValueOrDefault(title, [])))
            .FirstOrDefault(part => part.Node.ActiveInHierarchy && !IsCarriedBy(inGoods, part) && part.CanInVessel(inGoods));
        taker?.InVessel(inGoods);
        return taker;
    }

    /// <summary>Raises the arm of a free hand under the dragged goods, and lowers those that it has left.</summary>
    public CharaHandVessel? _HitHand_OnDrag(Goods dragGoods, out Node? target_Tf)
    {
        var hand = dragGoods.hitCharaTitles.Contains(_MyTitleEnum.characters_hand)
            ? UsableParts(_MyTitleEnum.characters_hand, dragGoods).OfType<CharaHandVessel>().FirstOrDefault(hand => Reaches(hand, dragGoods))
            : null;
        target_Tf = hand?.Node;
        return hand;
    }

    /// <summary>Presses the goods into the nearer of a character's hands, without asking.</summary>
    public void _HitHand(ICharaInsideVesselPar charaInsideVesselPar, Goods huazhuangGoods)
    {
        if (huazhuangGoods.hitCharaTitles.Contains(_MyTitleEnum.characters_hand))
        {
            charaInsideVesselPar.childCharaVesselDic[_MyTitleEnum.characters_hand]
                .MinBy(hand => Vec2.Distance(hand.HitPointTf!.Position.XY, huazhuangGoods.pos.XY))
                ?.InVessel(huazhuangGoods);
        }
    }

    public bool _HitMouth_OnDrag(Goods foodGoods, [NotNullWhen(true)] out ICharaMouthVessel? iMouthVessel)
    {
        iMouthVessel = UsableParts(_MyTitleEnum.character_Mouth, foodGoods)
            .FirstOrDefault(mouth => mouth.CanInVessel(foodGoods)) as ICharaMouthVessel;
        return iMouthVessel is not null;
    }

    /// <summary>The mouth goes by the goods' own collider, whichever is given here.</summary>
    public bool _HitMouth_OnDrag(Goods foodGoods, Collider coll2D, [NotNullWhen(true)] out ICharaMouthVessel? iMouthVessel) =>
        _HitMouth_OnDrag(foodGoods, out iMouthVessel);

    /// <summary>Tells the container of this kind under the dragged goods that it is hovered over.</summary>
    public void _HitVessel_OnDrag(Vec2 rayOrigin, Goods dragGoods, _MyTitleEnum hitTitle) =>
        VesselSearch.Below(MyGlobal.Instance.Fit_InScene(dragGoods, rayOrigin), dragGoods, hitTitle)?.HitSth_Drag();

    public List<IDragHitTar> HitSthOnDrag(Collider coll2D, List<Type> types) =>
        DragTargets(types, bounds => bounds.Intersects_IgnoreZ(coll2D.Bounds));

    public List<IDragHitTar> HitSthOnDrag(Vec3 pos, List<Type> types) => DragTargets(types, bounds => bounds.Contains_IgnoreZ(pos));

    static List<IDragHitTar> DragTargets(List<Type> types, Func<Bounds, bool> isHit) =>
    [
        .. from target in MyGlobal.AllDragHitTars
           from type in types
           where type.IsInstanceOfType(target)
           where target.this_Coll2D.OrNull() is { IsActiveAndEnabled: true } collider && isHit(collider.Bounds)
           select target,
    ];

    /// <summary>A character riding in a goods cannot take that goods: each would hold the other.</summary>
    static bool IsCarriedBy(Goods goods, CharaInsideVessel part) => part.Node.IsChildOf(goods.Node);

    static IEnumerable<CharaInsideVessel> UsableParts(_MyTitleEnum title, Goods offered) =>
        MyGlobal.AllCharaVesselDic.GetValueOrDefault(title, [])
            .Where(part => part.IsActiveAndEnabled && part.canUseVessel && !IsCarriedBy(offered, part))
            .OrderBy(part => part.Node.Position.z);

    static bool Reaches(CharaHandVessel hand, Goods goods)
    {
        if (hand.insideVesselPar is not IRotateLimbs owner)
            return false;

        var isCovered = goods.this_Coll2D.Bounds.Contains_IgnoreZ(hand.HitPointTf!.Position);
        if (hand.handVesselType == CharaHandVesselType.none)
            return isCovered && hand.CanInVessel(goods);

        var arm = new ReachingArm(owner, hand.handVesselType == CharaHandVesselType.lHand);
        if (!arm.Hand.canHold)
            return false;

        if (!isCovered)
        {
            arm.LowerWhenFree();
            return false;
        }

        var takes = hand.CanInVessel(goods);
        if (takes)
            arm.Raise();

        return takes;
    }
}
