namespace Lumo.Game.Core;

/// <summary>Loads the game's templates, tables, sounds and pictures by their path under the asset root.</summary>
public static class MyAddressables
{
    public const string rootPath = "Assets/GameRes/";

    public static string CheckPath(string path) => path.StartsWith(rootPath, StringComparison.Ordinal) ? path : rootPath + path;

    /// <summary>The asset, or null when there is none at that path.</summary>
    public static T? Load<T>(string path) where T : class => Assets.Load<T>(CheckPath(path));

    public static async Task<T?> LoadAsync<T>(string path) where T : class
    {
        await Wait.NextFrame;
        return Load<T>(path);
    }

    public static void Release<T>(T asset) where T : class => Assets.Release(asset);

    public static string? Load_TextAsset(string path) => Load<string>(path);

    public static void Release_TextAsset(string text) => Release(text);

    /// <summary>The text of an asset, which is released at once; null when there is none.</summary>
    public static string? ReadText(string path)
    {
        var text = Load_TextAsset(path);
        if (text is not null)
            Release_TextAsset(text);
        return text;
    }
}
