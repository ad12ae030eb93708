namespace Lumo.Game.MiniGames;

/// <summary>Who comes to be treated: eight animals and four children.</summary>
public enum TreatCharaType
{
    none = 0,
    baozi = 1,
    ren11 = 2,
    ren1 = 3,
    huli = 4,
    lu = 5,
    houzi = 6,
    niao = 7,
    tuzi = 8,
    mao = 9,
    shizi = 10,
    ren12 = 11,
    ren6 = 12,
}
