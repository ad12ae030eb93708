namespace Lumo.Game.World;

/// <summary>Makes sure that a button has something to be touched by.</summary>
static class ColliderExtensions
{
    /// <summary>Gives an object without a collider a box around its picture.</summary>
    public static void EnsureCollider(this Component button)
    {
        if (button.Get<Collider>() is not null)
            return;

        var box = button.Node.Add<BoxCollider>();
        if (button.Get<Sprite>()?.Picture is { } picture)
        {
            box.Offset = picture.Bounds.Center;
            box.Size = picture.Bounds.Size;
        }
    }
}
