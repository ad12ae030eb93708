using System.Globalization;

namespace Lumo.Game.Core;

/// <summary>
/// Where a saved object lies: below another saved object ("12-3201?Hand/apple"), or below a root of the scene ("Kitchen/Shelf/apple").
/// </summary>
/// <param name="Owner">The saved object that the path starts from, if it starts from one.</param>
/// <param name="Names">The names on the way down, ending with the object's own.</param>
public readonly record struct ParentPath(Id? Owner, string[] Names)
{
    public static ParentPath Of(ISaveData? record) => Parse((record as BaseSaveData)?.parPath ?? "");

    public static ParentPath Parse(string path) => path.Split('?', 2) is [var owner, var below]
        ? new ParentPath(ParseId(owner), below.Split('/'))
        : new ParentPath(null, path.Split('/'));

    public override string ToString() => (Owner is { } owner ? $"{owner}?" : "") + string.Join('/', Names);

    static Id ParseId(string text) =>
        text.Split('-') is [var kind, var instance]
        && int.TryParse(kind, CultureInfo.InvariantCulture, out var baseId)
        && int.TryParse(instance, CultureInfo.InvariantCulture, out var insId)
            ? new Id(baseId, insId)
            : Id.None;
}
