/*
 * Toggles the grid on a triple tap and fills it at the first one, by cloning btnObj for each
 * RoomNameType from ParkingRoom upwards; a button loads its own room.
 */
namespace Lumo.Game.Town;

/// <summary>A developer's aid, switched off as it starts: a grid of buttons that lead straight into each themed room.</summary>
public sealed class Se_TestRoomBtn : Component
{
    const int TripleTap = 3;

    public Node btnObj = null!;
    public Node groupTf = null!;

    bool isCreatRoomEnterBtns;

    public static void AddExp() => Player.Instance.Exp.Value += 10;

    public void OnFingerTap(Finger finger)
    {
        if (finger.TapCount != TripleTap)
            return;
        if (!isCreatRoomEnterBtns)
            CreatRoomEnterBtns();
        groupTf.SetActive(!groupTf.ActiveSelf);
    }

    protected override void Start() => Node.SetActive(false);

    protected override void OnDestroy() => Gestures.Current.FingerTap -= OnFingerTap;

    void CreatRoomEnterBtns()
    {
        isCreatRoomEnterBtns = true;
        // Goes by the numbers of the enum, so a room numbered below ParkingRoom gets no button,
        // and a new one above it gets one by itself.
        foreach (var room in Enum.GetValues<RoomNameType>().Where(room => room >= RoomNameType.ParkingRoom))
        {
            var button = btnObj.Clone(groupTf);
            button.SetActive(true);
            // A room without properties shows its enum name.
            button.RequireChild<Label>("Text").Text = ConfigManager.Instance.RoomProperty(room)?.roomName ?? room.ToString();
            button.Get<Button>()!.Clicked += () => DontDestory.Instance.LoadScene(room, "1", true);
        }
    }
}
