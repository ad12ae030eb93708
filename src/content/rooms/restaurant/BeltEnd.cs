namespace Lumo.Content.Restaurant;

/// <summary>Slides what reaches the end of the belt onto the table there, so that dishes do not hide each other.</summary>
sealed class BeltEnd : Component
{
    public Vessel table = null!;

    protected override void Start() => Get<ConveyorVessel>()!.onMoveFinished += Serve;

    void Serve(Goods goods)
    {
        if (!table.CanInVessel(goods))
            return;
        var ends = table.SurfacePoints.Select(point => point.Position).ToList();
        goods.OutVessel(false);
        table.InVessel(goods, Vec3.Lerp(ends[0], ends[1], Chance.Value));
    }
}
