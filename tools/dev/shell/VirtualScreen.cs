using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Lumo.Dev;

/// <summary>
/// An X screen that exists only in memory, for running the real window. Its pixels lie in a file, so that what is on it can be read from
/// outside the program that draws there, as often as need be.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    // The file holds a header of 25 numbers and the window's name, a colour table of 12 bytes a colour, and then the pixels.
    const int HeaderSizeAt = 0;
    const int BytesPerLineAt = 48;
    const int ColourCountAt = 76;
    const int BytesPerColour = 12;

    readonly TempFolder pixelFolder = new();
    readonly Process server;
    readonly string display;
    MemoryMappedFile? file;
    MemoryMappedViewAccessor? pixels;
    int pixelsAt;
    int bytesPerLine;

    public VirtualScreen(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -fbdir {pixelFolder.Path} -br -nolisten tcp -noreset")
        { RedirectStandardOutput = true })!;
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public int Width { get; }

    public int Height { get; }

    public string Size => $"{Width}x{Height}";

    /// <summary>Starts a program on this screen, with its output to be read.</summary>
    public Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } })!;

    /// <summary>The colour of a pixel now, as red, green and blue in the low three bytes.</summary>
    public int ColourAt(int x, int y)
    {
        if (pixels is null)
            Open();
        return pixels!.ReadInt32(pixelsAt + y * bytesPerLine + 4 * x) & 0xFFFFFF;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        file?.Dispose();
        server.Kill();
        server.Dispose();
        pixelFolder.Dispose();
    }

    void Open()
    {
        file = MemoryMappedFile.CreateFromFile(
            new FileStream(Path.Combine(pixelFolder.Path, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        pixels = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        int Number(int at) => BinaryPrimitives.ReverseEndianness(pixels.ReadInt32(at));
        bytesPerLine = Number(BytesPerLineAt);
        pixelsAt = Number(HeaderSizeAt) + Number(ColourCountAt) * BytesPerColour;
    }
}
