namespace Lumo.Content;

/// <summary>Gives a baby or a pet the mouth that it is fed by.</summary>
public static class Mouths
{
    /// <summary>Food is let go with its foot well below the mouth, whichever way the eater lies.</summary>
    const float MouthReach = 0.62f;

    public static void AddMouth<T>(this Node eater, Vec2 at) where T : AnimalMouth, new()
    {
        var mouth = eater.Child("mouth", at);
        mouth.Add<CircleCollider>().Radius = MouthReach;
        mouth.Add<SortingGroup>().Order = 1;
        mouth.Add<T>();
    }
}
