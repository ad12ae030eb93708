namespace Lumo.Content.Services;

/// <summary>A developer's scene, opened instead of the game. Nothing that a child can touch leads to one.</summary>
public sealed class TrialScene(string name, Action<TrialScene.Bench> build) : IContent
{
    /// <summary>The active room of every scene, though none is built until a scene reads it.</summary>
    const RoomNameType RoomToRead = RoomNameType.EmergencyRoom;

    readonly Template template = new(name, root => build(new Bench(root)));

    public string Name => name;

    public static void Open(string name)
    {
        var scene = Catalog.Game.All<TrialScene>().FirstOrDefault(scene => scene.Name == name)
            ?? throw new ContentException($"There is no scene \"{name}\".");
        StartScene.Open(boot: false);
        MyGlobal.Instance.activeRoomType = DontDestory.Instance.nextSceneName = RoomToRead;
        HideCornerButtonsUntilARoomOpens();
        scene.template.Instantiate();
    }

    public void AddTo(Catalog catalog) => catalog.AddAsset($"trials/{name}", () => template);

    static void HideCornerButtonsUntilARoomOpens()
    {
        var canvas = GameUI.Instance.Get<Canvas>()!;
        canvas.Enabled = false;
        EventManager.Instance.Register(EventID.CloseLoading, () => { canvas.Enabled = true; });
    }

    /// <summary>What a scene is built on: the world, a canvas, and a column of labelled buttons down its left side.</summary>
    public sealed class Bench
    {
        internal Bench(Node root)
        {
            World = root;
            Canvas = root.Child("Canvas").ScreenCanvas(CanvasOrder.Room + 2);
            Buttons = Column("buttons", x: 240);
        }

        public Node World { get; }
        public Node Canvas { get; }
        public Node Buttons { get; }

        public Node Column(string name, float x) => Canvas.Box(name, (x, 0)).From((0, 0.5f)).InColumn(spacing: 0);

        /// <summary>A button that is named as it is labelled.</summary>
        public Button Button(string label, Action? action = null, Node? column = null)
        {
            var button = (column ?? Buttons).PillButton(label, icon: null, default, "sky", width: 420, caption: "label");
            button.GetInChildren<Label>()!.Text = label;
            button.Get<Button>()!.Clicked += action;
            return button.Get<Button>()!;
        }
    }
}
