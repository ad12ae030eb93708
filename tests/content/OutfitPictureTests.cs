using Lumo.Content;
using SkiaSharp;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Outfits that are told apart by their shapes, so that a child who cannot read picks the one that it wants.</summary>
public class OutfitPictureTests
{
    /// <summary>Of the cells that either picture covers, at least this share must be covered by one only.</summary>
    const float LeastDifference = 0.08f;

    [Fact]
    public void The_three_maternity_smocks_are_three_shapes_and_not_one_recoloured()
    {
        using var game = Open();
        Outfit[] smocks = [Outfits.MaternityPink, Outfits.MaternityBlue, Outfits.MaternityYellow];
        var shapes = smocks.Select(smock => (smock.Name, Shape: ShapeOf(smock.PieceFor(BodyEnum.CBody)!.Address))).ToList();

        var alike = shapes.SelectMany((one, index) => shapes.Skip(index + 1).Where(other => Difference(one.Shape, other.Shape) < LeastDifference)
            .Select(other => $"{one.Name} and {other.Name}, {Difference(one.Shape, other.Shape):P0} apart"));

        Assert.Empty(alike.ToList());
    }

    /// <summary>Which cells of a coarse grid the picture covers.</summary>
    static bool[] ShapeOf(string address)
    {
        const int Cells = 96;
        const float Scale = 0.5f;
        using var bitmap = new SKBitmap(Cells, Cells);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Cells / 2, Cells * 0.8f);
        canvas.Scale(Scale);
        Picture.Load(address).Trace(canvas);
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 128)];
    }

    static float Difference(bool[] one, bool[] other)
    {
        var either = one.Zip(other).Count(cell => cell.First || cell.Second);
        return either == 0 ? 0 : one.Zip(other).Count(cell => cell.First != cell.Second) / (float)either;
    }
}
