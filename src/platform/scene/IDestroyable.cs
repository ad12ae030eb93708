using System.Diagnostics.CodeAnalysis;

namespace Lumo.Platform;

/// <summary>Something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Destroyed means absent.</summary>
public static class Liveness
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
