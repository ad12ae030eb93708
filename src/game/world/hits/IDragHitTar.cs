namespace Lumo.Game.World;

/// <summary>Something that reacts when a dragged tool or a pouring vessel passes over it.</summary>
public interface IDragHitTar
{
    Collider this_Coll2D { get; }
}
