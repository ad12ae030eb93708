using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Brings the dog, and things of any kind, to a free part of the emergency room.</summary>
static class Visitors
{
    /// <summary>Free floor, in view at the first visit.</summary>
    public static readonly Vec2 Floor = (-12f, -4.4f);

    static T Bring<T>(this Play game, Kind kind, Vec2 at) where T : Goods
    {
        var goods = SpawnManager.Instance.CreateObject(kind.Id, game.RoomRoot, at).Get<T>();
        goods.Name = kind.Name;
        goods.canRebuild = false;
        goods.localScale = goods.defScale;
        MyGroundLine.Instance.DropDown(goods);
        game.Seconds(0.5f);
        return goods;
    }

    /// <summary>Puts a new thing on the floor. The room's own things of that name give the name up, so that it is found again.</summary>
    public static Goods Bring(this Play game, string kind, float x = -14.5f)
    {
        game.FindAll(kind).ForEach(namesake => namesake.Name = "other");
        return game.Bring<Goods>(Catalog.Game.All<Kind>().First(candidate => candidate.Name == kind), (x, Floor.y));
    }

    public static Character BringDog(this Play game) => game.PullFromTray("human_gou", Floor);

    /// <summary>Puts any character on the floor, whether the player has its card or not.</summary>
    public static Character Bring(this Play game, CastMember who, float x = -14.5f) => game.Bring<Character>(who, (x, Floor.y));

    public static UndressedClothes Bring(this Play game, Outfit outfit, float x = -14.5f)
    {
        var folded = game.Bring<UndressedClothes>(ClothesKinds.Folded, (x, Floor.y));
        folded.SetClothes(outfit.Name);
        return folded;
    }

    public static float Tilt(this Node limb) => Maths.DeltaAngle(0, limb.LocalAngles.z);

    public static string Names(this Vessel vessel) => string.Join(" ", vessel.childGoodss.Select(goods => goods.Name).Order());
}
