namespace Lumo.Game.Town;

/// <summary>Pictures found by name, whichever sheets they are drawn on.</summary>
public sealed class SpriteAtlas(Func<string, Picture?> find)
{
    /// <summary>Null for a name that it lacks.</summary>
    public Picture? GetSprite(string name) => find(name);
}
