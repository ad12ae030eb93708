namespace Lumo.Game.Core;

/// <summary>
/// The music that a room's props have put on, stacked over the room's own tune. It never follows the child out of the room.
/// </summary>
public sealed class RoomMusicGlobal : Component
{
    /// <summary>The last one plays.</summary>
    public List<SoundType> musicSounds = [];

    /// <summary>Taken from the room's config row when left at none.</summary>
    public SoundType defSoundBg;
    public RoomNameType nowRoomType;

    public static RoomMusicGlobal? Instance => Stored._instance ??= Scene.Find<RoomMusicGlobal>();

    static Slot Stored => Runtime.Current.State<Slot>();

    public void AddMusicSound(SoundType music)
    {
        if (!musicSounds.Contains(music))
        {
            musicSounds.Add(music);
            AudioManager.PlayMusic(music);
        }
    }

    public void RemoveMusicSound(SoundType music)
    {
        musicSounds.Remove(music);
        AudioManager.PlayMusic(musicSounds.LastOrDefault(defSoundBg));
    }

    public void RemoveLastSound()
    {
        if (musicSounds is [.., var last])
            RemoveMusicSound(last);
    }

    protected override void Start()
    {
        nowRoomType = MyGlobal.Instance.activeRoomType;
        if (defSoundBg == SoundType.none)
            defSoundBg = ConfigManager.Instance.RoomProperty(nowRoomType)?.bgSoundType ?? SoundType.none;
        EventManager.Instance.Register(EventID.StartLoading, OnStartLoading);
        EventManager.Instance.Register(EventID.CloseLoading, OnCloseLoading);
    }

    protected override void OnDisable() => Stored._instance = null;

    protected override void OnDestroy()
    {
        EventManager.instance?.UnRegister(EventID.StartLoading, OnStartLoading);
        EventManager.instance?.UnRegister(EventID.CloseLoading, OnCloseLoading);
    }

    void OnStartLoading()
    {
        if (DontDestory.Instance.lastSceneName == nowRoomType)
            AudioManager.PlayMusic(defSoundBg);
    }

    void OnCloseLoading(object[] args)
    {
        if (args is [RoomNameType room, ..] && room == nowRoomType && musicSounds is [.., var top])
            AudioManager.PlayMusic(top);
    }

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public RoomMusicGlobal? _instance;
    }
}
