namespace Lumo.Content.Sounds;

/// <summary>What the band plays under a melody, bar after bar.</summary>
/// <param name="Beats">Beats to the bar.</param>
/// <param name="Backing">Which of the chord's notes sound, counted from the lowest: "1" alone, "123" together.</param>
/// <param name="Bass">The chord's root (1), third (2) or fifth (3).</param>
/// <param name="Drums">A soft drum (d), a shaker (s) or a wood block (w).</param>
/// <param name="Swing">The share of a beat that its first half takes.</param>
sealed record Groove(int Beats, string Backing, string Bass, string Drums = ".", float Swing = 0.5f)
{
    public static readonly Groove Stroll = new(4, ". 123 . 123", "1 - 3 -", "d . s . d s s .");
    public static readonly Groove March = new(4, ". 123 . 123 . 123 . 123", "1 3 1 3", "d . w . d . w s");
    public static readonly Groove Shuffle = new(4, "1234 - . 1234 . . . .", "1 2 3 2", "d . s s d . s s", Swing: 0.64f);
    public static readonly Groove Bossa = new(4, "1234 . . 1234 . . 1234 .", "1 - - 3 3 - - 1", "w s s w s s w s");
    public static readonly Groove Calypso = new(4, ". . 123 123 . 123 . 123", "1 - - 2 - - 3 -", "d s s d s s w s");
    public static readonly Groove Clockwork = new(4, "1 3 2 3 1 3 2 3", "1 . . . 3 . 1 .", "w . s . w . s .");
    public static readonly Groove Tiptoe = new(4, ". 12 . 23", "1 . 3 .", ". . w . . . w w", Swing: 0.6f);
    public static readonly Groove Ripple = new(4, "1 2 3 4 3 2 3 2", "1 - - - - - 3 -");
    public static readonly Groove Drift = new(4, "1 - 3 4 - 3 2 -", "1 - - -", ". . . s");
    public static readonly Groove Waltz = new(3, ". 123 123", "1 - .", ". s s");
    public static readonly Groove Cradle = new(3, "1 2 3 4 3 2", "1 - -");
    public static readonly Groove Skip = new(2, "1 . 23 1 . 23", "1 3", "d . s w . s");
}
