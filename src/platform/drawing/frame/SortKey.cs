namespace Lumo.Platform;

/// <summary>
/// A member's place in its sorting group. In front is the higher layer, then the higher order, then the lower on screen
/// (where the camera sorts so), then the smaller z, and at last the later in the tree.
/// </summary>
readonly record struct SortKey(int Layer, int Order, float Height, float Z, int Index) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Height != other.Height ? other.Height.CompareTo(Height)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Index.CompareTo(other.Index);
}
