using Newtonsoft.Json;

namespace Lumo.Game.Core;

/// <summary>The sound table: the address of each sound's clip, by the sound's name.</summary>
public sealed class SoundPathInfo
{
    public const string Address = AudioManager.soundBasePath + "/soundsPath.json";

    public Dictionary<string, string> soundsPathDic_common = [];
    public Dictionary<string, string> soundsPathDic_zh = [];
    public Dictionary<string, string> soundsPathDic_en = [];

    /// <summary>The common entries and those of one language. A name that is in both is a fault of the table, and throws.</summary>
    public Dictionary<string, string> Merged(bool isChinese) =>
        new(soundsPathDic_common.Concat(isChinese ? soundsPathDic_zh : soundsPathDic_en));
}

/// <summary>Finds each sound's clip through the sound table, and keeps it until the next room change.</summary>
sealed class SoundClipCache
{
    readonly Dictionary<SoundType, SoundClip> myAudioClips = [];
    Dictionary<string, string> _soundPathDic = [];

    public SoundClip? Get(SoundType id)
    {
        if (myAudioClips.TryGetValue(id, out var cached))
            return cached;
        if (_soundPathDic.Count == 0)
            _soundPathDic = ReadTable();
        var clip = _soundPathDic.TryGetValue(id.ToString(), out var address) ? MyAddressables.Load<SoundClip>(address) : null;
        if (clip is not null)
            myAudioClips[id] = clip;
        return clip;
    }

    /// <summary>The tune that played on through the last room change, until the next room's own tune takes over.</summary>
    public SoundClip? Carried { get; private set; }

    /// <summary>Lets go of the tune of the room before, once it has stopped.</summary>
    public void ReleaseCarried()
    {
        foreach (var (id, clip) in myAudioClips.Where(entry => entry.Value == Carried).ToList())
        {
            MyAddressables.Release(clip);
            myAudioClips.Remove(id);
        }
        Carried = null;
    }

    /// <summary>The tune carried through the room change is the next room's own too, and stays.</summary>
    public void KeepCarried() => Carried = null;

    public void ReleaseAllBut(SoundClip? kept)
    {
        Carried = kept;
        foreach (var (id, clip) in myAudioClips.Where(entry => entry.Value != kept).ToList())
        {
            MyAddressables.Release(clip);
            myAudioClips.Remove(id);
        }
    }

    static Dictionary<string, string> ReadTable()
    {
        if (MyAddressables.ReadText(SoundPathInfo.Address) is { } text && JsonConvert.DeserializeObject<SoundPathInfo>(text) is { } table)
            return table.Merged(DontDestory.Iszh);
        Log.Error("声音路径数据没初始化");
        return [];
    }
}
