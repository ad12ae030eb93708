using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lumo.Platform;

/// <summary>Turns SVG text into drawing commands that can be played at any size.</summary>
static class SvgRecorder
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    // The reader keeps shared tables and makes no promise about threads.
    static readonly Lock OneAtATime = new();

    public static SKPicture Record(string svg)
    {
        lock (OneAtATime)
        {
            using var reader = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var read = reader.FromSvg(svg);
            var canvas = recorder.BeginRecording(read?.CullRect ?? SKRect.Empty);
            read?.Playback(canvas);
            return recorder.EndRecording();
        }
    }
}
