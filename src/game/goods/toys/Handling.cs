namespace Lumo.Game.Items;

/// <summary>The places where goods may be put down.</summary>
public static class Surfaces
{
    /// <summary>The floor, furniture, shelves and the bin, followed by any further places.</summary>
    public static List<_MyTitleEnum> Everyday(params _MyTitleEnum[] further) =>
        [_MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.trash, _MyTitleEnum.chair, _MyTitleEnum.shelf, .. further];
}

/// <summary>What toys, foods and crockery share when a finger picks them up.</summary>
public static class Handling
{
    public const float TiltSeconds = 0.2f;

    public static void TiltTo(this Goods goods, float degrees) =>
        goods.rotateTween = goods.Node.RotateLocalTo(goods.localAngle.WithZ(degrees), TiltSeconds);

    /// <summary>An empty dish or bowl rings; one with something in it only clicks.</summary>
    public static void Clink(Vessel crockery)
    {
        if (crockery.childGoodss.Count > 0)
            DontDestory.Instance.PlayClickSound();
        else
            AudioManager.PlaySound(Chance.Pick([SoundType.clickEmptyDish1, SoundType.clickEmptyDish2]));
    }
}
