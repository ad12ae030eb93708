namespace Lumo.Game.World;

/// <summary>The six sprites of a figure on which an outfit is drawn.</summary>
public sealed class OutfitPieces(Node figure)
{
    readonly Dictionary<BodyEnum, Sprite?> clothesPartDic =
        Enum.GetValues<BodyEnum>().ToDictionary(part => part, part => figure.FindInChild<Sprite>(part.ToString()));

    /// <summary>Draws the outfit; with none, the figure is bare.</summary>
    public void Show(ClothesData? outfit)
    {
        foreach (var (part, sprite) in clothesPartDic)
        {
            if (sprite != null)
                Show(sprite, outfit?.clothesPosDic.GetValueOrDefault(part));
        }
    }

    static void Show(Sprite sprite, ClothesPartData? piece)
    {
        if (string.IsNullOrEmpty(piece?.sprName))
        {
            sprite.Picture = null;
            return;
        }

        sprite.Picture = ClothesDataConfig.Instance.GetClothesSpr(piece.sprName);
        sprite.FlipX = piece.isFlipX;
        sprite.Node.LocalPosition = piece.clothesPos;
    }
}
