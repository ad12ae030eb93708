namespace Lumo.Game.World;

/// <summary>A figure's body: puts on the folded outfit held to its chest, and lays the old one folded beside it.</summary>
public class CharaBodyVessel : CharaInsideVessel
{
    const float ReachSideways = 0.5f;
    const float ReachBelow = 0.9f;
    const float ReachAbove = 0.5f;
    const float FoldedDistance = 1;
    const float SpillDepth = 0.2f;

    public string? clothesName;
    public clothesType clothesType;

    readonly List<ClothesInsert> clothesInserts = [];
    OutfitPieces pieces = null!;

    /// <summary>Asked with the new name and whether this is a restore; false means that the figure draws the outfit itself.</summary>
    public Func<string?, bool, bool>? doChangeClothes { get; set; }

    public override Node HitPointTf => field ??= Node.FindDeep("HitBodyPoint") ?? Node;

    public override void InitAll()
    {
        base.InitAll();

        // Found now, while the figure holds nothing: a folded outfit in its hand has sprites of the same names.
        pieces = new OutfitPieces(OwnerNode);
    }

    public override bool CanInVessel(Goods inGoods)
    {
        if (inGoods is not UndressedClothes outfit || !IsAvailable)
            return false;

        var fromChest = outfit.Top - HitPointTf.Position;
        return Math.Abs(fromChest.x) < ReachSideways && fromChest.y is > -ReachBelow and < ReachAbove;
    }

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        TakeFromOldContainer(inGoods);
        onChildAdded?.Invoke(inGoods);
        ChangeClothes(((UndressedClothes)inGoods).clothesName, null, false);
        foreach (var piled in inGoods.childVessel.SelectMany(pile => pile.childGoodss).ToList())
        {
            piled.OutVessel(false);
            piled.HitVessel(OwnerNode.Position.XY + Vec2.Down * SpillDepth);
        }

        SpawnManager.Instance.MyDestory(inGoods, false);
    }

    /// <summary>Dresses the figure, or with no name undresses it.</summary>
    /// <param name="clothesName">The outfit to put on.</param>
    /// <param name="onCreatFloorClothes">Is handed the folded old outfit; answers whether it should drop beside the figure.</param>
    /// <param name="isInit">A restore: no folded outfit, sound, sparkle or smile.</param>
    public void ChangeClothes(string? clothesName, Func<Goods, bool>? onCreatFloorClothes, bool isInit)
    {
        if (!isInit)
            FoldWornOutfit(onCreatFloorClothes);

        this.clothesName = clothesName;
        if (doChangeClothes?.Invoke(clothesName, isInit) ?? true)
            LegacyChangeClothes(clothesName, isInit);

        if (isInit)
            return;

        if (!string.IsNullOrEmpty(clothesName))
            AudioManager.PlaySound(this is YijiaBodyVesel ? SoundType.clothtoshelf : SoundType.changeClothes);

        SmileUnlessBusy();
    }

    /// <summary>Draws an outfit's pieces and extra objects on the figure.</summary>
    public void LegacyChangeClothes(string? clothesName, bool isInit)
    {
        var outfit = ClothesDataConfig.Instance.Find(clothesName);
        pieces.Show(outfit);
        RemoveInserts();
        if (outfit == null)
            return;

        clothesType = outfit.clothesType;
        Array.ForEach(outfit.clothesInset ?? [], AddInsert);
        if (!isInit)
            SpawnManager.Instance.CreatEffect(EffectBaseIdType.changeClothes, OwnerNode, OwnerNode.Position);
    }

    protected override void Reset()
    {
        howDoWenSetFull = SetFull.useGroundLine;
        onlyInclude = true;
        Mytitle = _MyTitleEnum.characters_body;
        maxCount = 1;
    }

    void FoldWornOutfit(Func<Goods, bool>? shouldDrop)
    {
        if (!ClothesDataConfig.Instance.Has(clothesName))
            return;

        var created = SpawnManager.Instance.CreateObject(MyConst.floorClothesId, MyGlobal.Instance.activeRoom_Tf, pos);
        if (created?.entityBase is not UndressedClothes folded)
            return;

        folded.SetClothes(clothesName);
        if (shouldDrop?.Invoke(folded) ?? true)
            DropBesideOwner(folded);
    }

    void DropBesideOwner(Goods folded)
    {
        if (insideVesselPar is Goods { parentVessel: { } seat } && seat.IsFull())
            folded.wasInVessels.Add(seat);

        HitSth.LastTfReInVessel(folded, new Vec2(TowardsRoomMiddle(folded.pos.x, FoldedDistance), OwnerNode.Position.y));
    }

    void AddInsert(ClothesInset inset)
    {
        if (OwnerNode.Find(inset.parPath) is { } parent && MyAddressables.Load<Template>(inset.loadPath) is { } template)
        {
            var instance = template.Instantiate(parent);
            instance.LocalPosition = inset.lPos;
            clothesInserts.Add(new ClothesInsert(instance, template));
        }
    }

    void RemoveInserts()
    {
        foreach (var insert in clothesInserts)
        {
            insert.Instance.Destroy();
            MyAddressables.Release(insert.Template);
        }

        clothesInserts.Clear();
    }

    /// <summary>An extra piece of an outfit, and the template that it was made from.</summary>
    sealed record ClothesInsert(Node Instance, Template Template);
}
