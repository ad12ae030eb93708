namespace Lumo.Game.Items;

/// <summary>A plate. Let go at a character's mouth, it feeds them what lies on it and lands at their feet.</summary>
public abstract class Plate<TTop> : Toys where TTop : Vessel
{
    const float BelowFeet = 0.1f;

    TTop dishVessel = null!;

    public override void InitAll()
    {
        base.InitAll();
        dishVessel = GetInChildren<TTop>()!;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        Handling.Clink(dishVessel);
    }

    public override void ToHitAllVessel()
    {
        if (Feed() is { insideVesselPar: Component eater })
            HitVessel(eater.Node.Position.XY + Vec2.Down * BelowFeet);
        else
            base.ToHitAllVessel();
    }

    CharaInsideVessel? Feed() =>
        dishVessel.childGoodss is [var first, ..] && first.hitCharaTitles.Contains(_MyTitleEnum.character_Mouth)
            ? HitSth.Instance.HitCharaVessel(first, [_MyTitleEnum.character_Mouth])
            : null;
}

/// <summary>A plain plate, which can stand on another.</summary>
public class Dish : Plate<DishVessel>;

/// <summary>The dome that covers the food on a plate.</summary>
public class DishCorver : Toys;
