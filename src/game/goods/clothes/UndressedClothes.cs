namespace Lumo.Game.Items;

/// <summary>A folded outfit: it unfolds while it is carried, and is put on by whoever it is held against.</summary>
public class UndressedClothes : BagBanGoods
{
    /// <summary>What follows an outfit's name in the name of its folded picture.</summary>
    public const string FoldedSuffix = "_hold";

    public string? clothesName = "";

    StackClothesVessel? stackClothesVessel;
    Sprite? clothesSR;
    WardrobeClothes_Drag? dragClothes;

    /// <summary>The point that must be held to a wearer's chest.</summary>
    public Vec3 Top => pos + Vec3.Up * this_Coll2D.Bounds.Extents.y;

    protected override EEntityType EntityType => EEntityType.UndressedClothes;

    public override void InitAll()
    {
        base.InitAll();
        clothesSR = Node.FindInChild<Sprite>("clothes");
        stackClothesVessel = Node.FindInChild<StackClothesVessel>("stackClothesVessel");
        dragClothes = Node.FindInChild<WardrobeClothes_Drag>("dragClothes");
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        if (!string.IsNullOrEmpty(clothesName))
            SetClothes(clothesName);
    }

    public void SetClothes(string clothesName)
    {
        this.clothesName = clothesName;
        var picture = ClothesDataConfig.Instance.GetClothesSpr(clothesName + FoldedSuffix);
        clothesSR?.Picture = picture;
        if (picture != null && this_Coll2D is BoxCollider box)
        {
            box.Offset = picture.Bounds.Center;
            box.Size = picture.Bounds.Size;
        }
    }

    public override void TouchDown()
    {
        base.TouchDown();
        ShedPile();
        ShowUnfolded(true);
        dragClothes?.ChangeClothes(clothesName, false);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        ShowUnfolded(false);
    }

    protected override void Reset()
    {
        base.Reset();
        canMove = true;
        hitTitles = [_MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair, _MyTitleEnum.shelf];
    }

    void ShedPile()
    {
        while (stackClothesVessel?.childGoodss is [var piled, ..])
        {
            piled.OutVessel(false);
            piled.HitVessel();
        }
    }

    void ShowUnfolded(bool unfolded)
    {
        clothesSR?.Node.SetActive(!unfolded);
        dragClothes?.Node.SetActive(unfolded);
    }
}

/// <summary>The top of a folded outfit, on which only other folded outfits pile up.</summary>
public class StackClothesVessel : Vessel
{
    public override bool CanInVessel(Goods inGoods) => inGoods is UndressedClothes && base.CanInVessel(inGoods);
}
