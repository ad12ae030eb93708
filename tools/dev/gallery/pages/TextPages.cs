/*
 * Draws one sheet with a strip for each language, on which the game's own labels show the sample
 * texts side by side. For each strip, DrawStrip starts a run in that language, sets up a screen
 * and a camera of the strip's size, has AddLabel place the labels from left to right, and turns
 * the drawn frame into an image.
 */
using SkiaSharp;

namespace Lumo.Dev;

/// <summary>The same few texts in every language, drawn by the game's own labels.</summary>
sealed class TextPages : IGalleryPages
{
    const int StripWidth = 1860;
    const int StripHeight = 84;
    const int Margin = 12;
    const float FontSize = 28;

    /// <summary>
    /// The widths add up to StripWidth: 420 + 400 + 240 + 220 + 300 + 280 = 1860. A further sample
    /// needs a wider strip, or its label falls beyond the right edge.
    /// </summary>
    static readonly (LocalizationKey Key, string Argument, float Width)[] Samples =
    [
        (LocalizationKey.NotEnoughCoins, "", 420),
        (LocalizationKey.DelFriendConfirm, "", 400),
        (LocalizationKey.draw10Card, "", 240),
        (LocalizationKey.card_building_PatientRoom1, "", 220),
        (LocalizationKey.levelUp_intro_mapExpansion, "20*20", 300),
        (LocalizationKey.txtLogin_google, "", 280),
    ];

    public IEnumerable<GalleryPage> Pages => [GalleryPage.OfSheet("texts", Fill)];

    static void Fill(ContactSheet sheet)
    {
        foreach (var language in Locales.Languages)
            sheet.Add($"{language} ({language.Tag()})", DrawStrip(language));
    }

    // A run keeps its language for good, so each strip has a run of its own.
    static SKImage DrawStrip(DeviceLanguage language)
    {
        using var run = new TestRun();
        run.Device.Language = language.Tag();
        Screen.SetUp(StripWidth, StripHeight);
        // Half the strip's height as HalfHeight makes one unit one pixel, and the camera at x 930
        // puts x 0 at the strip's left edge, where the first label begins.
        new Node("camera") { Position = (StripWidth / 2f, 0, -10) }.Add<Camera>(camera =>
        {
            camera.HalfHeight = StripHeight / 2f;
            camera.Background = Palette.Tone("paper");
        });

        var left = 0f;
        foreach (var (key, argument, width) in Samples)
        {
            AddLabel(left, width).Show(key, argument);
            left += width;
        }

        run.Frames(1);
        using var bitmap = Frame.ToBitmap(StripWidth, StripHeight);
        return SKImage.FromBitmap(bitmap);
    }

    static Label AddLabel(float left, float width)
    {
        var node = new Node("sample");
        node.Rect().Size = (width - 2 * Margin, StripHeight);
        // A node is placed by its middle: the first label has a slot from 0 to 420, so it stands
        // at x 210 and is 396 wide, which leaves 12 on either side.
        node.Position = (left + width / 2, 0, 0);
        return node.Add<Label>(label => (label.FontSize, label.Color) = (FontSize, Palette.Tone("ink")));
    }
}
