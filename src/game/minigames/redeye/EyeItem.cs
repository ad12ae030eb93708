namespace Lumo.Game.MiniGames;

/// <summary>The symbols of the eye chart, row by row.</summary>
public enum EyeType
{
    eye1 = 0,
    eye2 = 1,
    eye3 = 2,
    eye4 = 3,
    eye5 = 4,
    eye6 = 5,
    eye7 = 6,
    eye8 = 7,
    eye9 = 8,
}

/// <summary>One symbol of the eye chart.</summary>
/// <param name="IndexNum">The right answer, 1 to 4.</param>
/// <param name="posInfo">Where the hand is when it points at this symbol.</param>
public sealed record EyeItem(EyeType theType, int IndexNum, Vec3 posInfo)
{
    public static IReadOnlyList<EyeItem> Chart { get; } =
    [
        new(EyeType.eye1, 1, (4.71f, -4.36f, 0)),
        new(EyeType.eye2, 3, (7.27f, -4.36f, 0)),
        new(EyeType.eye3, 2, (9.86f, -4.36f, 0)),
        new(EyeType.eye4, 4, (5.46f, -5.92f, 0)),
        new(EyeType.eye5, 2, (7.43f, -5.92f, 0)),
        new(EyeType.eye6, 3, (9.1f, -5.92f, 0)),
        new(EyeType.eye7, 3, (5.26f, -7.51f, 0)),
        new(EyeType.eye8, 1, (7.37f, -7.51f, 0)),
        new(EyeType.eye9, 4, (9.38f, -7.51f, 0)),
    ];
}
