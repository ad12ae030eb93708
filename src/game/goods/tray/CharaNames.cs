namespace Lumo.Game.Items;

/// <summary>The short name that ties a character ("human_gou") to its card ("chara_gou") and to its return point.</summary>
public static class CharaNames
{
    public static string ShortName(string name)
    {
        var parts = name.Split('_');
        return parts.Length > 1 ? parts[1] : "";
    }
}
