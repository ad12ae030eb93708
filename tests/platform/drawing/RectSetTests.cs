using SkiaSharp;

namespace Lumo.Tests;

/// <summary>A list of rectangles answers as the region made of the same rectangles would.</summary>
public sealed class RectSetTests
{
    [Fact]
    public void It_meets_and_keeps_the_very_pixels_that_a_region_of_the_same_rectangles_does()
    {
        var random = new Random(7);
        using var set = new RectSet();
        for (var trial = 0; trial < 200; trial++)
        {
            set.Clear();
            using var region = new SKRegion();
            for (var i = random.Next(0, 12); i > 0; i--)
            {
                // Empty and touching rectangles are among them, as reaches of nothing and of neighbours on whole pixels.
                var rect = SKRectI.Create(random.Next(0, 40), random.Next(0, 40), random.Next(0, 12), random.Next(0, 12));
                set.Add(rect);
                region.Op(rect, SKRegionOperation.Union);
            }

            var asked = SKRectI.Create(random.Next(-5, 45), random.Next(-5, 45), random.Next(0, 15), random.Next(0, 15));
            Assert.True(region.Intersects(asked) == set.Intersects(asked), $"trial {trial}, {asked}");

            using var kept = new SKRegion(asked);
            using var expected = new SKRegion(asked);
            set.Keep(kept);
            expected.Op(region, SKRegionOperation.Intersect);
            kept.Op(expected, SKRegionOperation.XOR);
            Assert.True(kept.IsEmpty, $"trial {trial}");
        }
    }
}
