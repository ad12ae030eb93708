/*
 * Times one stepped and drawn frame of a scene with 2000 wanderers against drawing those wanderers
 * straight onto the same canvas, and yields the ratio as one figure. Measure builds the scene
 * first because BareSprites draws on its canvas, then hands three runners to Race, which takes
 * them in turn. Both bare ways begin with MoveAndClear, so their times include placing the sprites
 * and clearing the canvas.
 */
using SkiaSharp;

namespace Lumo.Dev;

/// <summary>What the scene costs on top of Skia: a whole frame of moving sprites against the same sprites drawn by hand.</summary>
sealed class SpriteBenchmark : IBenchmark
{
    const int SpriteCount = 2000;
    const double Limit = 1.5;

    public IEnumerable<Figure> Measure()
    {
        using var scene = new BenchScene();
        using var bare = new BareSprites(scene.Canvas, BenchScene.AddWanderers(SpriteCount));
        var times = Race.Run(StepAndDraw, bare.DrawOneByOne, bare.DrawInOneCall);
        // Times come back in the order of the runners. The quicker bare way is the yardstick: 3 ms
        // against 4 and 2 ms gives 1.5, equal to Limit.
        var (ours, skias) = (times[0], Math.Min(times[1], times[2]));
        yield return new($"{SpriteCount} moving sprites against bare Skia", ours / skias, Limit, $"{ours:0.00} ms against {skias:0.00} ms");

        void StepAndDraw()
        {
            scene.Frames(1);
            scene.Draw();
        }
    }

    /// <summary>The same pictures at the same whole pixels, from one atlas, in both of the ways that Skia offers.</summary>
    sealed class BareSprites(SKCanvas canvas, List<Wanderer> wanderers) : IDisposable
    {
        const int Side = 80;

        readonly SKImage atlas = DrawAtlas();
        /// <summary>
        /// Entry i belongs to wanderer i, as in places, because DrawAtlas pairs the two arrays by
        /// index.
        /// </summary>
        readonly SKRect[] sources = [.. wanderers.Select((_, index) => CellOf(index))];
        readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[wanderers.Count];

        public void DrawOneByOne()
        {
            MoveAndClear();
            for (var i = 0; i < places.Length; i++)
                canvas.DrawImage(atlas, sources[i], SKRect.Create(places[i].TX, places[i].TY, Side, Side), SKSamplingOptions.Default);
        }

        public void DrawInOneCall()
        {
            MoveAndClear();
            canvas.DrawAtlas(atlas, sources, places, SKSamplingOptions.Default);
        }

        public void Dispose() => atlas.Dispose();

        static SKRect CellOf(int index) => SKRect.Create(0, index % BenchScene.PictureCount * Side, Side, Side);

        static SKImage DrawAtlas()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side * BenchScene.PictureCount));
            for (var i = 0; i < BenchScene.PictureCount; i++)
            {
                // SetMatrix replaces the previous translation instead of adding to it. Cell 2
                // spans y 160 to 240, so its picture is centred on (40, 200).
                surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(CellOf(i).MidX, CellOf(i).MidY));
                BenchScene.ToyPicture(i).Trace(surface.Canvas);
            }
            return surface.Snapshot();
        }

        void MoveAndClear()
        {
            var (time, left, top) = (Clock.Time, (Screen.Width - Side) / 2, (Screen.Height - Side) / 2);
            for (var i = 0; i < places.Length; i++)
            {
                // Units have y pointing up and pixels have it pointing down, hence the minus for
                // top below.
                var place = wanderers[i].PlaceAt(time) * Picture.PixelsPerUnit;
                places[i] = SKRotationScaleMatrix.CreateTranslation(MathF.Round(left + place.x), MathF.Round(top - place.y));
            }
            canvas.Clear(SKColors.Black);
        }
    }
}
