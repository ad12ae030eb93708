namespace Lumo.Game.Texts;

/// <summary>Puts texts of the game's language into labels, each with the direction in which that language is written.</summary>
public static class LabelTexts
{
    public static void Show(this Label label, LocalizationKey key) => label.ShowLocalized(LocalizationConfig.Instance.Get(key));

    public static void Show(this Label label, LocalizationKey key, object argument) =>
        label.ShowLocalized(LocalizationConfig.Instance.Format(key, argument));

    /// <summary>Shows a text that was put together from the table's texts, such as a nickname.</summary>
    public static void ShowLocalized(this Label label, string text)
    {
        label.RightToLeft = LocalizationConfig.IsRightToLeft;
        label.Text = text;
    }
}
