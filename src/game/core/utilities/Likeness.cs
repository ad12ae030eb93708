namespace Lumo.Game.Core;

/// <summary>A see-through copy of the pictures of a thing, which a hint carries to show where the thing is to go.</summary>
public static class Likeness
{
    /// <summary>How much of a thing shows through its likeness.</summary>
    public const float Alpha = 0.75f;

    /// <summary>Makes the copy under <paramref name="parent"/>, laid over the thing where it is now, as one unit of the drawing order.</summary>
    public static Node Of(Node thing, Node parent, int order)
    {
        var likeness = parent.Child("carried");
        likeness.Add<SortingGroup>().Order = order;
        likeness.Position = thing.Position;
        // A tool waiting in its closed box is asleep, and a brush in its bowl shows only once it is taken, so its pictures are taken
        // as they will show when it is in the hand.
        var sprites = thing.GetAllInChildren<Sprite>(includeInactive: true).Where(sprite => sprite.Picture is not null && Shows(sprite.Node, thing)).ToList();
        foreach (var sprite in sprites.Exists(sprite => sprite.Enabled) ? sprites.Where(sprite => sprite.Enabled) : sprites)
        {
            var part = likeness.Child(sprite.Node.Name);
            (part.Position, part.Angles, part.WorldScale) = (sprite.Node.Position, sprite.Node.Angles, sprite.Node.WorldScale);
            var copy = part.Add<Sprite>();
            (copy.Picture, copy.FlipX, copy.FlipY, copy.DrawMode) = (sprite.Picture, sprite.FlipX, sprite.FlipY, sprite.DrawMode);
            (copy.FillDirection, copy.FillAmount, copy.Order, copy.SortingLayer) = (sprite.FillDirection, sprite.FillAmount, sprite.Order, sprite.SortingLayer);
            copy.Color = sprite.Color.WithAlpha(sprite.Color.a * Alpha);
            if (sprite.DrawMode != DrawMode.Simple)
                copy.Size = sprite.Size;
        }

        return likeness;
    }

    static bool Shows(Node part, Node thing) => part == thing || (part.ActiveSelf && part.Parent is { } parent && Shows(parent, thing));
}
