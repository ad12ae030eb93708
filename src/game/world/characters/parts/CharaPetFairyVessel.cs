namespace Lumo.Game.World;

/// <summary>The air around a character, where one pet fairy stays wherever it is let go.</summary>
public class CharaPetFairyVessel : CharaInsideVessel
{
    const string NodeName = "petFairyVessel";
    const int FairyOrder = 60;

    static readonly Vec2 CharacterSize = new(2, 2.68f);

    /// <summary>The goods' fairy container, made when it has none yet.</summary>
    public static CharaPetFairyVessel AddFairyVessel(Goods tarGoods)
    {
        if (tarGoods.Node.FindInChild<CharaPetFairyVessel>(NodeName) is { } existing)
            return existing;

        var node = tarGoods.Node.Child(NodeName);
        node.Add<BoxCollider>(box => (box.Offset, box.Size) = (new Vec2(0, CharacterSize.y / 2), CharacterSize));
        node.Add<SortingGroup>(group => group.Order = FairyOrder);
        return node.Add<CharaPetFairyVessel>(vessel => vessel.Reset());
    }

    public override bool CanInVessel(Goods inGoods) =>
        maxCount != 0 && this.Fits(inGoods) && inGoods.hitTitles.Contains(Mytitle) && this.HasRoom();

    /// <summary>The fairy does not move, but its place must be recorded anew, as seen from its new parent.</summary>
    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos) => inGoods.endlocalPos = inGoods.localPos;

    protected override void Reset()
    {
        onlyInclude = true;
        canOverride = false;
        Mytitle = _MyTitleEnum.petFairy;
        maxCount = 1;
    }
}
