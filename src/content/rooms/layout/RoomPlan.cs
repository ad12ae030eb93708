namespace Lumo.Content;

/// <summary>A themed room: its root's template, its row of properties and what lies in it at first, all from one description.</summary>
/// <param name="title">The room's name in the analytics.</param>
/// <param name="colours">The two families of the palette that its furniture takes, such as "sky,coral".</param>
/// <param name="width">In world units; one screen is 19.2. The room runs from minus half of it to plus half.</param>
public sealed class RoomPlan(RoomNameType type, string title, SoundType music, string colours, float width, Action<RoomLayout> layOut) : IContent
{
    const int FirstBlock = 10000;
    const int BlockSize = 100;

    public RoomNameType Type => type;

    /// <summary>Where the camera stands at the first visit.</summary>
    public float StartX { get; init; }

    public RoomLockType Lock { get; init; } = RoomLockType.unlock;

    /// <summary>Adds the root's behaviour; <see cref="Alarms.Room"/> gives one with an alarm.</summary>
    public Func<Node, RoomBase> Controller { get; init; } = root => root.Add<RoomBase>();

    public void AddTo(Catalog catalog)
    {
        var root = new Kind(FirstBlock + BlockSize * (int)type, type.ToString(), node => Build(node));
        catalog.Add(root);
        catalog.Add(InitialData.Of(type, stage => Fill(stage, root)));
        catalog.AddRow(new RoomPropertyConfigModel
        {
            roomType = type,
            roomName = title,
            defCamPosX = StartX,
            isShowBagBan = true,
            isShowBackBtn = true,
            haveDayLight = true,
            bgSoundType = music,
            lockType = Lock,
        });
    }

    RoomLayout Build(Node root)
    {
        var room = new RoomLayout(root, colours, width, Controller);
        layOut(room);
        room.LetThingsAnswer();
        return room;
    }

    /// <summary>The description is run once more, asleep, to learn what it puts where.</summary>
    void Fill(Stage stage, Kind root)
    {
        RoomLayout described = null!;
        _ = new Template(root.Name, node => described = Build(node)).Prototype;
        stage.SpawnRoom(root);
        stage.Frames(1);
        described.Stock(new Stocker(stage));
    }
}
