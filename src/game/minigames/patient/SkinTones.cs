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
        TreatCharaType.ren6 => new Color(0.61f, 0.34f, 0.27f, 1),
        TreatCharaType.ren11 => new Color(0.72f, 0.49f, 0.38f, 1),
        TreatCharaType.ren12 => new Color(0.93f, 0.67f, 0.67f, 1),
        TreatCharaType.ren1 or TreatCharaType.huli or TreatCharaType.niao or TreatCharaType.lu => new Color(1, 0.88f, 0.79f, 1),
        TreatCharaType.baozi => new Color(0.98f, 0.76f, 0.58f, 1),
        TreatCharaType.houzi => new Color(1, 0.8f, 0.8f, 1),
        TreatCharaType.shizi => new Color(0.8f, 0.64f, 0.55f, 1),
        TreatCharaType.mao => new Color(1, 0.8f, 0.7f, 1),
        TreatCharaType.tuzi => new Color(1, 0.85f, 0.77f, 1),
        _ => null,
    };
}
