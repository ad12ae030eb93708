/*
 * Draws the cast and its clothes on contact sheets. Each page hands over a method that loops
 * through cast members, expressions or outfits and calls AddShot for every one, which builds the
 * figure on a fresh node at the origin and photographs a given rectangle. The rectangles are
 * therefore measured from the figure's own origin, and whatever a method places beside or below
 * the figure must fall inside its rectangle.
 */
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>The whole cast, their expressions, and every outfit worn and folded.</summary>
sealed class CharacterPages : IGalleryPages
{
    /// <summary>
    /// AddShot steps the runtime this many times before the picture, so that the expression is seen
    /// well into its movement and not in its first frame.
    /// </summary>
    const int FramesIntoAnExpression = 70;

    static readonly Rect Standing = new(-1.4f, -0.1f, 2.8f, 3.5f);
    static readonly Rect Face = new(-1.22f, -1.1f, 2.44f, 2.3f);
    /// <summary>
    /// Reaches down to -1.02, further than Standing, to take in the folded clothes that ShowOutfits
    /// lays at -0.96.
    /// </summary>
    static readonly Rect Dressed = new(-1.22f, -1.02f, 2.44f, 4.37f);

    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfSheet("characters", ShowCast),
        GalleryPage.OfSheet("faces", ShowExpressions),
        GalleryPage.OfSheet("outfits", ShowOutfits),
        GalleryPage.OfSheet("outfits-on-every-build", ShowOutfitsOnEveryBuild, zoom: 0.6f),
        GalleryPage.OfSheet("outfits-spread-and-folded", ShowOutfitsSpreadAndFolded),
    ];

    /// <summary>Wearers of each build, from the baby to the broad grown-up, so that an outfit can be seen to stay itself on all of them.</summary>
    static readonly CastMember[] Builds = [Cast.Baby, Cast.Bird, Cast.Hippo, Cast.Doctor, Cast.Grandfather, Cast.Firefighter];

    const float BuildSpacing = 2.2f;

    static void ShowCast(ContactSheet sheet)
    {
        foreach (var who in Cast.All)
            sheet.AddShot(Labels.Of(who), Standing, node => Figures.Add(node, who));
    }

    static void ShowExpressions(ContactSheet sheet)
    {
        // Expressions belong to a face rig and not to a cast member, so one member stands for each
        // rig shown.
        foreach (var rig in new[] { Cast.Dog, Cast.Doctor, Cast.Penguin, Cast.Grandfather, Cast.Hippo }.Select(FaceRig.Of))
        {
            foreach (var expression in rig.Animations)
                sheet.AddShot(expression.Name, Face, node => node.AddSkeleton(rig, expression.Name), FramesIntoAnExpression);
        }
    }

    static void ShowOutfitsOnEveryBuild(ContactSheet sheet)
    {
        // Starts half a spacing left of the first wearer, who stands at 0. With six builds the row
        // is 13.2 wide and ends at 12.1, half a spacing past the last wearer at 11, so a change of
        // BuildSpacing needs a change of -1.1 too.
        var row = new Rect(-1.1f, -0.1f, BuildSpacing * Builds.Length, 3.3f);
        foreach (var outfit in Outfits.All)
        {
            sheet.AddShot(Labels.Of(outfit), row, node =>
            {
                foreach (var (who, place) in Builds.Select((who, place) => (who, place)))
                    Figures.Add(node.Child(who.ShortName, (place * BuildSpacing, 0, 0)), who, outfit);
            });
        }
    }

    /// <summary>Each outfit as the tray and a carrying finger show it, spread out with nobody in it, and as it lies folded.</summary>
    static void ShowOutfitsSpreadAndFolded(ContactSheet sheet)
    {
        foreach (var outfit in Outfits.All)
        {
            sheet.AddShot(Labels.Of(outfit), new Rect(-1, -0.1f, 3.4f, 1.85f), node =>
            {
                FigureFrame.Empty(node.Child("spread")).Wear(outfit);
                node.Child("folded", (1.6f, 0.2f, 0)).AddPicture($"{Outfit.Sheet}/{outfit.Name}{UndressedClothes.FoldedSuffix}");
            });
        }
    }

    static void ShowOutfits(ContactSheet sheet)
    {
        foreach (var outfit in Outfits.All)
        {
            sheet.AddShot(Labels.Of(outfit), Dressed, node =>
            {
                // The outfit is worn by the first cast member who has it as their own; one that
                // belongs to nobody goes to TousledBoy.
                Figures.Add(node, Cast.All.FirstOrDefault(who => who.Outfit == outfit) ?? Cast.TousledBoy, outfit);
                node.Child("folded", (0, -0.96f, 0)).AddPicture($"{Outfit.Sheet}/{outfit.Name}{UndressedClothes.FoldedSuffix}");
            });
        }
    }
}
