namespace Lumo.Content;

/// <summary>
/// Characters as plain sprites, for cards, avatars and walkers. Each comes on a child of its own with a sorting group, in world
/// units; under a canvas, scale that child by 100.
/// </summary>
public static class Figures
{
    /// <summary>The whole figure, standing on the parent's origin, in its own outfit or the given one.</summary>
    public static FigureFrame Add(Node parent, CastMember who, Outfit? outfit = null)
    {
        var figure = new FigureFrame(parent, who.PictureOf, who.Build);
        figure.Base.Add<SortingGroup>();
        figure.Wear(outfit ?? who.Outfit);
        AddFace(figure.AddHead(), who);
        return figure;
    }

    /// <summary>The head alone, about 2 units wide, around the parent's origin.</summary>
    public static Node Portrait(Node parent, CastMember who)
    {
        var portrait = parent.Child("portrait");
        portrait.Add<SortingGroup>();
        if (who.PictureOf("back") is { } backHair)
            portrait.Child("back").AddPicture(backHair);
        AddFace(portrait, who);
        return portrait;
    }

    static void AddFace(Node head, CastMember who)
    {
        var order = FigureFrame.HeadOrder;
        if (!who.HasFloppyEars)
            AddEars();
        Layer("head", who.PictureOf("head"));
        if (who.HasFloppyEars)
            AddEars();
        Layer("cheeks", $"{FaceRig.Sheet}/cheeks");
        Layer("eyes", $"{FaceRig.Sheet}/{who.Eyes}");
        Layer("mouth", $"{FaceRig.Sheet}/{who.Mouth}");

        void AddEars()
        {
            Layer("earL", who.PictureOf("ear"))?.FlipX = true;
            Layer("earR", who.PictureOf("ear"));
        }

        Sprite? Layer(string name, string? picture) => picture is null ? null : head.Child(name).AddPicture(picture, order++);
    }
}
