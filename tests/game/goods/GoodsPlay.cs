using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Short ways to set a scene for the goods' tests.</summary>
static class GoodsPlay
{
    /// <summary>Open floor in front of the snack table, and in front of the doll's house.</summary>
    public static readonly Vec2 BySnacks = new(-27.5f, -3.8f);
    public static readonly Vec2 ByToys = new(28, -4.6f);

    /// <summary>A further thing on the floor, some way from the middle of the screen.</summary>
    public static T Lay<T>(this Play game, Kind kind, float aside = 0) where T : Goods
    {
        var at = new Vec3(game.ToWorld(game.ScreenCenter).x + aside, -3.4f, 0);
        var goods = SpawnManager.Instance.CreateObject(kind.Id, game.RoomRoot, at).Get<T>();
        MyGroundLine.Instance.DropDown(goods);
        game.Seconds(1);
        return goods;
    }

    public static Character Invite(this Play game, Vec2 to) => game.PanTo(to.x).PullFromTray("human_gou", to);

    public static BagBanCase CaseOf(this BagBanGoods goods) => ((BagBanContentVessel_Case)goods.parentVessel!).GetConntentCase(goods);

    public static Play TapHeart(this Play game, BagBanGoods goods) => game.Tap(goods.CaseOf().Node.Find("like")!).Seconds(1);

    public static string[] Names(this Play game, BagBanTitleType tab) => [.. game.InTray(tab).Select(goods => goods.Name)];
}
