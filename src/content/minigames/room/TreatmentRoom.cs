namespace Lumo.Content.MiniGames;

/// <summary>The treatment room: the entrance that the patient walks through, the curtain, and the button at the end.</summary>
public static class TreatmentRoom
{
    /// <summary>The size of a game in the world.</summary>
    public const float GameScale = 0.75f;

    const string Sheet = "minigames/room/entrance/";
    const int DoorFrameOrder = 3;
    const int DoorOrder = 5;
    const int ButtonOrder = 1500;
    const int BalloonOrder = TreatmentOrder.Patient - 1;
    const int CurtainOrder = 2000;

    /// <summary>Far enough out to clear the widest screen.</summary>
    const float CurtainOpenX = 17.5f;

    public static readonly Kind Root = new(9801, "MiniGame", root =>
    {
        var room = root.Add<MiniGameRoom>();

        // It only measures the screen; the main camera draws.
        room.miniCamera = root.Child("miniCamera").Add<Camera>(camera => camera.Enabled = false);
        room.MiniGamePos = root.Child("MiniGamePos").Sized(GameScale);
        root.Add<MiNiEvent>();
        Entrance(room);
        Curtain(room);
        FinishButton(room);
        Balloons(room);
        root.Child("testBtn").Add<Test_MiniGameBtn>();
    });

    public static readonly IContent[] Entries =
    [
        InitialData.Of(RoomNameType.MiniGame, Root),
        new Row(new RoomPropertyConfigModel
        {
            roomType = RoomNameType.MiniGame, roomName = "MiniGame", isShowBackBtn = true, bgSoundType = SoundType.minigamebg1,
        }),
    ];

    /// <summary>Each disease is seen in a room of its own two colours, with a poster of its own beside the clock and a thing of its own beside the patient.</summary>
    static readonly Dictionary<TreatSickType, string> Colours = new()
    {
        [TreatSickType.none] = "sky,rose",
        [TreatSickType.mouth] = "sky,rose",
        [TreatSickType.wound] = "leaf,coral",
        [TreatSickType.upsetStomach] = "lilac,sun",
        [TreatSickType.cold] = "sky,coral",
        [TreatSickType.fracture] = "lilac,mint",
        [TreatSickType.rhinobyon] = "mint,lilac",
        [TreatSickType.allergy] = "sun,leaf",
        [TreatSickType.redEye] = "sun,sky",
        [TreatSickType.acne] = "rose,mint",
        [TreatSickType.sprain] = "mint,sun",
    };

    static void Entrance(MiniGameRoom room)
    {
        var entrance = room.StartGroup = room.Node.Child("StartGroup");
        var hall = entrance.Show("hall", $"{Sheet}hall@{Colours[TreatSickType.none]}", order: TreatmentOrder.Backdrop).Node;
        hall.Add<DiseaseLook>().addresses = [.. Enum.GetValues<TreatSickType>().Select(disease => $"{Sheet}hall@{Colours[disease]}")];
        var poster = entrance.Show("poster", $"{Sheet}poster-{TreatSickType.mouth}", (3.36f, 2.56f), TreatmentOrder.Backdrop + 1).Node;
        poster.Add<DiseaseLook>().addresses =
            [.. Enum.GetValues<TreatSickType>().Select(disease => disease == TreatSickType.none ? null : $"{Sheet}poster-{disease}")];
        var prop = entrance.Show("prop", $"{Sheet}prop-{TreatSickType.mouth}", (-0.75f, -1.3f), TreatmentOrder.Backdrop + 1).Node;
        prop.Add<DiseaseLook>().addresses =
            [.. Enum.GetValues<TreatSickType>().Select(disease => disease == TreatSickType.none ? null : $"{Sheet}prop-{disease}")];
        room.renMask = entrance.Show("renMask", Sheet + "door-frame", order: DoorFrameOrder).Node;
        room.menL = entrance.Show("menL", Sheet + "door", (room.closeLX, 0), DoorOrder).Node;
        room.menR = entrance.Show("menR", Sheet + "door", (room.closeRX, 0), DoorOrder).Node;
        room.menR.SetLocalScaleX(-1);
        room.moveObj = entrance.Child("moveObj");
        room.moveObj.Add<SortingGroup>();
        room.rwTool = Patient.Add(room.moveObj);
        room.clickBtn = StartButton(entrance);
    }

    /// <summary>The doctor's bag glows beside the patient, so that it covers no symptom. A tap on the patient counts too.</summary>
    static MyCollButton StartButton(Node entrance)
    {
        var button = entrance.HintButton((3.6f, -3.4f), size: 1.05f, name: "clickBtn");
        button.Node.Show("bag", Sheet + "bag", order: TreatmentOrder.Hint - 1);
        button.Node.AddBox(Rect.Between((-3.9f, -0.2f), (1.1f, 4.5f)));
        return button;
    }

    static void Curtain(MiniGameRoom room)
    {
        room.LoadingGroup = room.Node.Child("LoadingGroup");
        (room.loadOpenXL, room.loadOpenXR) = (-CurtainOpenX, CurtainOpenX);
        room.loadMenL = room.LoadingGroup.Show("loadMenL", Sheet + "curtain", order: CurtainOrder).Node;
        room.loadMenR = room.LoadingGroup.Show("loadMenR", Sheet + "curtain", order: CurtainOrder).Node;
        room.loadMenR.SetLocalScaleX(-1);
    }

    /// <summary>Behind the patient and in front of the surgery, like the cheer that comes with them.</summary>
    static void Balloons(MiniGameRoom room) =>
        room.Node.Add<CuredBalloons>().bunch = room.Node.Show("balloons", Sheet + "balloons", order: BalloonOrder).Node;

    static void FinishButton(MiniGameRoom room)
    {
        room.overBtn = room.Node.Show("overBtn", Sheet + "finish", (0, -3.2f), ButtonOrder).Node;
        room.overBtn.Add<CircleCollider>().Radius = 1.6f;
        room.overBtn.Add<OverBtn>();
    }
}
