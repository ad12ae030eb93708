namespace Lumo.Content;

/// <summary>The unseen marks that keep a companion's place in a room while it is in the tray.</summary>
public static class ReturnPoints
{
    public static readonly Kind ForGoods = new(MyConst.returnGoodsPoint, "returnGoodsPoint", root => root.Add<ReturnGoodsPoint>());
    public static readonly Kind ForCharacter = new(MyConst.returnCharaPoint, "returnCharaPoint", root => root.Add<CharacterPoint>());
}
