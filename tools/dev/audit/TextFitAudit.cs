namespace Lumo.Dev;

/// <summary>On every panel and in every language, each text fits its box at a size that can still be read.</summary>
sealed class TextFitAudit : IAudit
{
    const float SmallestShare = 0.6f;

    /// <summary>The pages beside the panels that show texts of the table.</summary>
    static readonly string[] OtherPages = ["screen-title", "screen-notices", "screen-alert", "room-SelectRoom"];

    public IEnumerable<Check> Checks =>
        from page in GalleryPage.All
        where page.Stage is not null && (page.Name.StartsWith("panel-", StringComparison.Ordinal) || OtherPages.Contains(page.Name))
        from language in Locales.Languages
        select new Check($"fit {page.Name} {language.Tag()}", () => FaultsOn(page, language).Distinct());

    static IEnumerable<string> FaultsOn(GalleryPage page, DeviceLanguage language)
    {
        using var game = page.Stage!(new PlayOptions { Language = language.Tag() });
        var alternatives = new AlternativeTexts();

        // Hidden labels count too: they are on the panel's other tabs and states.
        var labels = game.Runtime.Roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true));
        foreach (var label in labels.Where(label => label.Text.Length > 0 && (label.IsActiveAndEnabled || label.Rect.Width > 0)))
        {
            foreach (var text in alternatives.To(label.Text).Prepend(label.Text))
            {
                label.Text = text;
                if (label.Shrink < SmallestShare)
                    yield return $"{label} shrinks to {label.Shrink:P0} for \"{text}\"";
                if (label.MissingCharacters.Count > 0)
                    yield return $"{label} has characters that no font can draw: {string.Join(' ', label.MissingCharacters)}";
            }
        }
    }
}
