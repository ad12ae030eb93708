namespace Lumo.Content;

/// <summary>What babies, pets and toys that move have in common.</summary>
public static class Creatures
{
    /// <summary>Food is let go with its foot well below the mouth, whichever way the eater lies.</summary>
    const float MouthReach = 0.62f;

    /// <summary>Shows a rig, resting in "moren", in place of the picture that gave the goods its size.</summary>
    public static Skeleton Enliven(this Goods goods, Rig rig)
    {
        goods.Get<Sprite>()!.Picture = null;
        return goods.Node.Child("look").AddSkeleton(rig, play: "moren");
    }

    public static void AddMouth<T>(this Node eater, Vec2 at) where T : AnimalMouth, new()
    {
        var mouth = eater.Child("mouth", at);
        mouth.Add<CircleCollider>().Radius = MouthReach;
        mouth.Add<SortingGroup>().Order = 1;
        mouth.Add<T>();
    }
}
