/*
 * Swaps outfits between two forms at the edge of the row. InVessel replaces an UndressedClothes by
 * a WardrobeClothes_Drag with the same clothesName, after letting in the goods it carried; other
 * goods go straight to the base. RemoveChildStuffs does the reverse, and FoldUnderFinger passes
 * the touch on so that the drag continues with the folded form.
 */
namespace Lumo.Game.Items;

/// <summary>The row of the clothes tab: a folded outfit unfolds on its way in and is folded again under the finger that pulls it out.</summary>
public class BagBanContentVessel_Case_Clothes : BagBanContentVessel_Case
{
    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is not UndressedClothes folded)
        {
            base.InVessel(inGoods, dropPos);
            return;
        }
        // ToList copies the goods first, as OutVessel may change the lists being walked.
        foreach (var stacked in folded.childVessel.SelectMany(vessel => vessel.childGoodss).ToList())
        {
            stacked.OutVessel(false);
            InVessel(stacked, dropPos);
        }
        base.InVessel(Unfold(folded), dropPos);
    }

    public override void RemoveChildStuffs(params IInBagBanStuff[] stuffs)
    {
        // Chosen while the row still holds them; after the base call ContainStuff would no longer
        // find them.
        var leaving = stuffs.Where(ContainStuff).OfType<WardrobeClothes_Drag>().ToList();
        base.RemoveChildStuffs(stuffs);
        leaving.ForEach(FoldUnderFinger);
    }

    static WardrobeClothes_Drag Unfold(UndressedClothes folded)
    {
        var outfit = SpawnManager.Instance.CreateObject(MyConst.dragClothes_Chara, null, folded.pos).Get<WardrobeClothes_Drag>();
        outfit.ChangeClothes(folded.clothesName, true);
        MoveToRoom(folded);
        folded.InTrashReset();
        SpawnManager.Instance.MyDestory(folded, false);
        return outfit;
    }

    static void FoldUnderFinger(WardrobeClothes_Drag outfit)
    {
        var folded = SpawnManager.Instance.CreateObject(MyConst.floorClothesId, null, outfit.pos).Get<UndressedClothes>();
        folded.SetClothes(outfit.clothesName!);
        // The new item takes over the outfit's finger before the outfit is released and destroyed.
        TouchFrame.Instance.AddTouchItem_Down(folded, outfit.fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(outfit, true);
        SpawnManager.Instance.MyDestory(outfit, false);
    }
}
