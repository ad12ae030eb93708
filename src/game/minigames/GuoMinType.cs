namespace Lumo.Game.MiniGames;

/// <summary>What a patient can be allergic to: meat, fish, milk, crab, shrimp or egg.</summary>
public enum GuoMinType
{
    rou = 0,
    yu = 1,
    nai = 2,
    xie = 3,
    xia = 4,
    dan = 5,
}
