/*
 * Drives SaveManager from three buttons, and offers further helpers for game speed, entering a
 * room and showing a panel. Start leaves only "read all" usable; after that, saving and reading
 * the room take turns, each enabling the other.
 */
namespace Lumo.Game.Social;

/// <summary>A developer's buttons for reading and saving a room by hand.</summary>
public sealed class SaveTestPanel : Component
{
    const int FramesBeforeOpening = 5;

    public Button readAllBtn = null!;
    public Button readRoomBtn = null!;
    public Button saveBtn = null!;
    public float m_GameSpeed = 1;
    public RoomNameType enterRoomType;
    public UIPanelEnum panelType;

    public float GameSpeed
    {
        get => m_GameSpeed;
        // Negative speeds become 0, which stops scaled time; the clamped value goes to both the
        // field and the clock.
        set => Clock.TimeScale = m_GameSpeed = MathF.Max(0, value);
    }

    public int GetLevelExp(int level) => PlayerData.GetLevelExp(level);

    public void EnterRoom()
    {
        if (enterRoomType != RoomNameType.None)
            DontDestory.Instance.LoadScene(enterRoomType, true);
    }

    public void ShowUI() => GameUI.Instance.ShowUI(panelType);

    protected override void Start()
    {
        readAllBtn.Clicked += ReadAll;
        readRoomBtn.Clicked += ReadRoom;
        saveBtn.Clicked += Save;
        readRoomBtn.Interactable = saveBtn.Interactable = false;
    }

    static void OpenRoom()
    {
        var room = MyGlobal.Instance.activeRoomType;
        EventManager.Instance.Send(EventID.DoneLoading, room);
        EventManager.Instance.Send(EventID.CloseLoading, room);
    }

    void ReadAll()
    {
        // The room opens from the read's callback, five frames later, by sending DoneLoading and
        // then CloseLoading for the active room.
        SaveManager.Instance.ReadData(true, false, () => StartRoutine(DelayToInvoke.DelayToInvokeFrame(OpenRoom, FramesBeforeOpening)));
        // The button hides itself, so a full read is offered once.
        readAllBtn.Node.SetActive(false);
        OfferButtons(roomStands: true);
    }

    void ReadRoom()
    {
        SaveManager.Instance.ReadData(false, false, null);
        OfferButtons(roomStands: true);
    }

    void Save()
    {
        SaveManager.Instance.SaveData(true, null);
        OfferButtons(roomStands: false);
    }

    /// <summary>
    /// Exactly one of the two is enabled: true allows saving, false allows reading the room back.
    /// </summary>
    void OfferButtons(bool roomStands) => (saveBtn.Interactable, readRoomBtn.Interactable) = (roomStands, !roomStands);
}
