namespace Lumo.Game.Core;

public sealed partial class SpawnManager
{
    /// <summary>The template of each kind that has an object, live or idle, or is about to have one.</summary>
    readonly Dictionary<int, object> abGoCache = [];

    /// <summary>The loads under way by path, so that all who ask for one path share one load.</summary>
    readonly Dictionary<string, Task<Template?>> AsyncReqs = [];

    /// <summary>A kind's asset, without caching it.</summary>
    public static T? LoadAb<T>(int baseId) where T : class => MyAddressables.Load<T>(LoadPathOf(baseId));

    public static void ReleaseAb<T>(T asset) where T : class => MyAddressables.Release(asset);

    /// <summary>A kind's template. One that fails to load is logged, and tried again at the next request.</summary>
    public T? LoadAbSync<T>(int baseId) where T : class =>
        abGoCache.TryGetValue(Math.Abs(baseId), out var cached) ? cached as T : Cache(baseId, LoadAb<T>(baseId));

    /// <summary>Loads the templates of the listed kinds at once. A kind that fails is logged and left out of the result.</summary>
    public void LoadObj(IEnumerable<int> baseIds, Action<Dictionary<int, Template>>? onLoaded)
    {
        Dictionary<int, Template> templates = [];
        foreach (var kind in baseIds.Distinct().Where(HasRow))
            Log.Guard(() => AddIfLoaded(templates, kind, LoadAbSync<Template>(kind)));
        onLoaded?.Invoke(templates);
    }

    /// <summary>As <see cref="LoadObj"/>, without holding up the frame; it waits only for kinds that are not cached.</summary>
    public async Task LoadObjAsync(IEnumerable<int> baseIds, Action<Dictionary<int, Template>>? onLoaded)
    {
        Dictionary<int, Template> templates = [];
        var loads = baseIds.Distinct().Where(HasRow).Select(kind => (Kind: kind, Load: LoadTemplateAsync(kind))).ToList();
        foreach (var (kind, load) in loads)
        {
            await load.LoggingFailure();
            AddIfLoaded(templates, kind, load.IsCompletedSuccessfully ? await load : null);
        }
        onLoaded?.Invoke(templates);
    }

    public void ReleasObj(int baseId)
    {
        if (abGoCache.Remove(Math.Abs(baseId), out var template))
            ReleaseAb(template);
        else
            Log.Error("Ab缓存里没这个id " + Math.Abs(baseId));
    }

    static string LoadPathOf(int baseId) => ConfigManager.Instance.GetConfigModelItem(baseId).loadPath;

    static bool HasRow(int baseId)
    {
        try
        {
            ConfigManager.Instance.GetConfigModelItem(baseId);
            return true;
        }
        catch (MissingContentException)
        {
            // The lookup has logged it.
            return false;
        }
    }

    static void AddIfLoaded(Dictionary<int, Template> templates, int kind, Template? template)
    {
        if (template is not null)
            templates[kind] = template;
    }

    async Task<Template?> LoadTemplateAsync(int baseId)
    {
        if (abGoCache.TryGetValue(Math.Abs(baseId), out var cached))
            return cached as Template;
        var path = LoadPathOf(baseId);
        if (!AsyncReqs.TryGetValue(path, out var load))
            AsyncReqs[path] = load = MyAddressables.LoadAsync<Template>(path);
        try
        {
            return Cache(baseId, await load);
        }
        finally
        {
            AsyncReqs.Remove(path);
        }
    }

    T? Cache<T>(int baseId, T? asset) where T : class
    {
        if (asset is null)
        {
            Log.Error($"Asset for {LoadPathOf(baseId)} failed to load.");
            return null;
        }
        abGoCache.TryAdd(Math.Abs(baseId), asset);
        return asset;
    }
}
