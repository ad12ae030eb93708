namespace Lumo.Content;

/// <summary>Gives a run the game's pictures, templates, sounds and tables.</summary>
public static class GameContent
{
    /// <param name="generatedTexts">The tables and initial data: <see cref="BakedAssets"/> or <see cref="GeneratedAssets"/>.</param>
    public static void Install(IAssetSource generatedTexts)
    {
        Pictures.Use(EmbeddedSheets.Of(typeof(GameContent).Assembly));
        foreach (var sheet in Catalog.Game.All<CollageSheet>())
            Pictures.Use(sheet.Path, sheet.Pictures);
        Assets.AddSource(new Declared());
        Assets.AddSource(generatedTexts);
    }

    /// <summary>Serves the catalogue's templates by their addresses.</summary>
    sealed class Declared : IAssetSource
    {
        public object? Load(string address) => Catalog.Game.Load(address);
    }
}
