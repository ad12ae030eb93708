namespace Lumo.Game.Core;

/// <summary>Names one saved object: its kind and its number among the objects of that kind.</summary>
public struct Id(int baseId, int insId) : IEquatable<Id>
{
    /// <summary>The instance number of an object that has none yet, or none any more.</summary>
    public const int NoInstance = -1;

    public int baseId = baseId;
    public int insId = insId;

    public static Id None => new(0, NoInstance);

    /// <summary>A negative kind counts as its positive here, though not in <see cref="Equals(Id)"/>.</summary>
    public static bool operator ==(Id left, Id right) => left.IsSameBaseId(right.baseId) && left.insId == right.insId;

    public static bool operator !=(Id left, Id right) => !(left == right);

    public readonly bool IsSameBaseId(int other) => Math.Abs(baseId) == Math.Abs(other);

    /// <summary>A copy with the parts that are given replaced.</summary>
    public readonly Id With(int? newBaseId, int? newInsId) => new(newBaseId ?? baseId, newInsId ?? insId);

    public readonly bool Equals(Id other) => baseId == other.baseId && insId == other.insId;

    public override readonly bool Equals(object? obj) => obj is Id other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(baseId, insId);

    public override readonly string ToString() => FormattableString.Invariant($"{baseId}-{insId}");
}

/// <summary>Something that carries an <see cref="Id"/>.</summary>
public interface IId
{
    Id id { get; }

    /// <summary>Sets the parts that are given.</summary>
    void SetId(int? baseId, int? insId);
}
