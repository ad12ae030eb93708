namespace Lumo.Game.World;

/// <summary>A cubbyhole: takes goods that are at most a little bigger than itself.</summary>
public class LittleShelfVessel : Vessel
{
    public Vec2 addRange = new(0.5f, 0.5f);

    public override bool CanInVessel(Goods inGoods) => inGoods.hitTitles.Contains(Mytitle) && this.Fits(inGoods, addRange) && this.HasRoom();

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.shelf;
        limitWidth = true;
        limitHeight = true;
        onlyInclude = true;
    }
}
