namespace Lumo.Platform;

/// <summary>Where the lines of a label stand in its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>The side on which reading starts: left, or right for a right-to-left text.</summary>
    Start,
}

/// <summary>A run with the place of its left end on the baseline, in the label's space.</summary>
readonly record struct PlacedRun(TextRun Run, Vec2 Origin);

/// <summary>A shaped text wrapped into a box, at the largest size up to the wanted one at which it fits.</summary>
sealed class TextLayout
{
    /// <summary>The height of a capital letter as a share of the font size; lines are centred on it.</summary>
    public const float CapitalHeight = 0.7f;

    const float LineGap = 0.22f;
    const int SmallestPercent = 10;
    const int ShrinkStepPercent = 2;

    public TextLayout(ShapedText text, Rect box, float fontSize, TextAlign align, bool wraps)
    {
        var percent = 100 + ShrinkStepPercent;
        List<TextLine> lines;
        do
        {
            percent -= ShrinkStepPercent;
            FontSize = fontSize * percent / 100;
            lines = Wrap(text.Words, wraps ? box.width / FontSize : float.PositiveInfinity);
        }
        while (percent > SmallestPercent && !Fits(lines, box));

        Shrink = percent / 100f;
        LineCount = lines.Count;
        Place(lines, box, align, text.RightToLeft);
    }

    public float Shrink { get; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    public List<PlacedRun> Runs { get; } = [];

    static List<TextLine> Wrap(List<Word> words, float width)
    {
        var lines = new List<TextLine>();
        foreach (var word in words)
        {
            if (lines.Count == 0 || !lines[^1].HasRoomFor(word, width))
                lines.Add(new TextLine());
            lines[^1].Add(word);
        }

        return lines;
    }

    static float LeftEnd(Rect box, float width, TextAlign align, bool rightToLeft) => align switch
    {
        TextAlign.Center => box.Center.x - (width / 2),
        TextAlign.Right => box.XMax - width,
        TextAlign.Start when rightToLeft => box.XMax - width,
        _ => box.XMin,
    };

    bool Fits(List<TextLine> lines, Rect box) => HeightOf(lines) <= box.height && lines.All(line => line.Width * FontSize <= box.width);

    float HeightOf(List<TextLine> lines) => (lines.Sum(line => line.Size + LineGap) - LineGap) * FontSize;

    void Place(List<TextLine> lines, Rect box, TextAlign align, bool rightToLeft)
    {
        var top = box.Center.y + (HeightOf(lines) / 2);
        foreach (var line in lines)
        {
            var baseline = top - (line.Size * FontSize * (1 + CapitalHeight) / 2);
            var left = LeftEnd(box, line.Width * FontSize, align, rightToLeft);
            foreach (var (run, start) in line.Runs)
            {
                var x = rightToLeft ? line.Width - start - run.Width : start;
                Runs.Add(new PlacedRun(run, new Vec2(left + (x * FontSize), baseline)));
            }

            top -= (line.Size + LineGap) * FontSize;
        }
    }

    /// <summary>One line of a text, filled piece by piece.</summary>
    sealed class TextLine
    {
        float spaceAfter;
        bool ended;

        /// <summary>The runs in reading order, each with its distance from the start of the line.</summary>
        public List<(TextRun Run, float Start)> Runs { get; } = [];

        public float Width { get; private set; }

        public float Size { get; private set; }

        public bool HasRoomFor(Word word, float width) => !ended && Width + spaceAfter + word.Width <= width;

        public void Add(Word word)
        {
            Width += spaceAfter;
            foreach (var run in word.Runs)
            {
                Runs.Add((run, Width));
                Width += run.Width;
            }

            Size = Math.Max(Size, word.Size);
            (spaceAfter, ended) = (word.SpaceAfter, word.EndsLine);
        }
    }
}
