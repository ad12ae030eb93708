namespace Lumo.Game.MiniGames;

/// <summary>The colours of a patient's bare skin, for the close-ups of a foot, a forearm or a hand.</summary>
public static class SkinTones
{
    static readonly Color bian1Color = new(0.357f, 0.157f, 0.157f, 1);
    static readonly Color bian2Color = new(0.4f, 0.18f, 0.18f, 1);

    /// <summary>Colours white pictures of a limb and of its outline. With no patient the limb keeps its colour.</summary>
    public static void Tint(TreatCharaType patient, Sprite[] skin, Sprite[] outlines)
    {
        foreach (var outline in outlines)
            outline.Color = patient == TreatCharaType.ren6 ? bian2Color : bian1Color;

        foreach (var picture in skin)
            picture.Color = Of(patient) ?? picture.Color;
    }

    static Color? Of(TreatCharaType patient) => patient switch
    {
        // A child's close-up has the very skin of the child's own arm, so the two read as one person.
        TreatCharaType.ren6 => Color.Hex("#A56C4A"),
        TreatCharaType.ren11 => Color.Hex("#D29C6E"),
        TreatCharaType.ren12 => Color.Hex("#F9C9BC"),
        TreatCharaType.ren1 or TreatCharaType.huli or TreatCharaType.niao or TreatCharaType.lu => new Color(1, 0.88f, 0.79f, 1),
        TreatCharaType.baozi => new Color(0.98f, 0.76f, 0.58f, 1),
        TreatCharaType.houzi => new Color(1, 0.8f, 0.8f, 1),
        TreatCharaType.shizi => new Color(0.8f, 0.64f, 0.55f, 1),
        TreatCharaType.mao => new Color(1, 0.8f, 0.7f, 1),
        TreatCharaType.tuzi => new Color(1, 0.85f, 0.77f, 1),
        _ => null,
    };
}
