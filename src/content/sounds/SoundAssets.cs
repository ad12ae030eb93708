using Newtonsoft.Json;

namespace Lumo.Content.Sounds;

/// <summary>Puts every clip into the game, with the sound table that points to them.</summary>
sealed class SoundAssets : IContent
{
    public static readonly SoundAssets All = new();

    public void AddTo(Catalog catalog)
    {
        foreach (var type in SoundLibrary.Types)
            catalog.AddAsset(AddressOf(type), () => SoundLibrary.Clip(type) ?? throw new ContentException($"The sound {type} has no recipe."));
        foreach (var word in ClockWords.Names)
            catalog.AddAsset(ClockWords.Folder + word, () => ClockWords.Clip(word));
        catalog.AddGeneratedText(SoundPathInfo.Address, Table);
    }

    static string AddressOf(SoundType type) => $"{AudioManager.soundBasePath}/common/{type}";

    /// <summary>None of these sounds has words in it, so all are common to every language.</summary>
    static string Table() => JsonConvert.SerializeObject(
        new SoundPathInfo { soundsPathDic_common = SoundLibrary.Types.ToDictionary(type => type.ToString(), AddressOf) }, Formatting.Indented);
}
