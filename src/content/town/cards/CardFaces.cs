namespace Lumo.Content.Town;

/// <summary>The two sides of every card. A face is its subject in the frame of its rarity; a back tells the category.</summary>
public static class CardFaces
{
    public const string Frames = "town/cards/frames/";

    const float FigureScale = 0.68f;

    public static readonly Vec2 Size = (2.4f, 3.2f);

    /// <summary>Each face bears its card's name and stands on its origin.</summary>
    public static readonly CollageSheet Sheet = new("town/cards/faces", CardRows.Cards.Select(card => card.ToString()), Paste);

    static readonly Asset Atlas = new(CardCtrl.AtlasPath, () => Sheet.Pictures);

    /// <summary>The part of the frame's window that a building or decoration may fill.</summary>
    static readonly Rect Window = new(-0.96f, 0.78f, 1.92f, 2.1f);

    public static string AddressOf(CardNameType card) => $"{Sheet.Path}/{card}";

    /// <summary>Drawn around its middle.</summary>
    public static string BackOf(CardTitleType group) => $"{Frames}back-{group}@{ColourOf(group)}";

    /// <summary>The colour that stands for a category wherever its cards are offered.</summary>
    public static string ColourOf(CardTitleType group) => group switch
    {
        CardTitleType.building => "sky",
        CardTitleType.decor => "leaf",
        _ => "rose",
    };

    static void Paste(Node face, string name)
    {
        var card = Enum.Parse<CardNameType>(name);
        face.AddPicture(Frames + CardRows.RarityOf(card));
        var subject = face.Child("subject");
        if (CardRows.GroupOf(card) == CardTitleType.character)
        {
            (subject.LocalPosition, subject.LocalScale) = ((0, Window.y + 0.03f, 0), Vec3.One * FigureScale);
            Figures.Add(subject, Cast.Of(card));
            return;
        }

        var drawn = subject.AddPicture(TownPieces.PictureOf(card), order: 1).Picture!.Bounds;
        var scale = Math.Min(Window.width / drawn.width, Window.height / drawn.height);
        (subject.LocalPosition, subject.LocalScale) = (Window.Center - (drawn.Center * scale), Vec3.One * scale);
    }
}
