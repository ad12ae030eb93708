namespace Lumo.Game.Core;

/// <summary>One move from room to room behind the loading panel. Whatever fails on the way, the panel goes and touch comes back.</summary>
sealed class RoomChange(RoomNameType target, string? extraName)
{
    const float ProgressWhileSaving = 0.2f;
    const float ProgressWhileReading = 0.6f;
    const float SpecialLookLingers = 0.5f;
    const float DefaultLookLingers = 2f;

    float loadProgress;
    bool allowCloseLoading;

    /// <summary>Ends play in the active room and saves it.</summary>
    public static async Task LeaveRoom(bool isDeleRoom)
    {
        Log.Guard(() => TouchFrame.Instance.ForceUpAllFinger());
        TouchFrame.Instance.allTouchCanUse = false;
        EventManager.Instance.Send(EventID.StartLoading);
        Log.Guard(SilenceRoom);
        await SaveManager.Instance.SaveData(isDeleRoom).LoggingFailure();
        EventManager.Instance.Send(EventID.OnLoadingSaveDataDone);
    }

    public void Begin() =>
        Loading.Instance.Load_ByProgress(() => loadProgress, Loading.UsualSpeeds, () => Travel().Forget(), Arrive, () => allowCloseLoading);

    static void SilenceRoom()
    {
        AudioManager.StopAllSound();
        AudioManager.ReleaseClip();
    }

    async Task Travel()
    {
        try
        {
            loadProgress = ProgressWhileSaving;
            await LeaveRoom(isDeleRoom: true);

            // Made now, what the tune's making throws away goes with the collection that follows the atlas's freeing.
            AudioManager.PrepareMusic(ConfigManager.Instance.RoomProperty(target)?.bgSoundType ?? SoundType.none);
            Pictures.FreeAtlas();

            loadProgress = ProgressWhileReading;
            MyGlobal.Instance.activeRoomType = target;
            var saves = SaveManager.Instance;
            await saves.ReadDataAsync(!saves.wasReadedCommonData, isAsync: true, target, extraName, null, null);
            Pictures.LookAhead();
        }
        finally
        {
            loadProgress = 1;
        }
    }

    void Arrive()
    {
        EventManager.Instance.Send(EventID.DoneLoading, target);
        DontDestory.Instance.DelayCall(FillLoad.isShowSpecLoad ? SpecialLookLingers : DefaultLookLingers, Open);
    }

    void Open()
    {
        TouchFrame.Instance.allTouchCanUse = true;
        EventManager.Instance.Send(EventID.CloseLoading, target);
        allowCloseLoading = true;
        Log.Info($"{target} is open to touch.");
    }
}
