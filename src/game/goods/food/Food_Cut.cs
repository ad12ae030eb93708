namespace Lumo.Game.Items;

/// <summary>A cut piece of a food. Pieces pile up, each in the container on top of the one below.</summary>
public class Food_Cut : Food
{
    public bool isPile => pileVessel is { childGoodss.Count: > 0 } || parentVessel is FoodCutPileVessel;

    public override bool ComplateFood() => !isPile && base.ComplateFood();

    public override bool ClickCutFood() => false;

    public void SetChildVesselTitle() => GetInChildren<Vessel>(includeInactive: true)!.Mytitle = _MyTitleEnum.cutFood;
}
