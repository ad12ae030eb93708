namespace Lumo.Content.Emergency;

/// <summary>The monitor over the bed: a calm heartbeat, which flutters when it is tapped.</summary>
static class HeartMonitor
{
    public static readonly Rect Case = Rect.Around(Vec2.Zero, (2.1f, 1.5f));

    public static readonly Rig Rig = new("rooms/emergency/machines", rig =>
    {
        rig.Part("monitor");
        rig.Parts(["trace", "pulse"], on: "monitor");
        rig.Animation("moren", 1.4f).Scale("pulse", 1, 1.18f, 1, 1, 1, 1).ScaleY("trace", 0.6f, 1, 0.6f, 0.6f, 0.6f, 0.6f);
        rig.Animation("dian", 1.2f).Scale("pulse", 1, 1.45f, 1, 1.45f, 1, 1.45f, 1).ScaleY("trace", 0.6f, 1.3f, -1, 1.3f, -1, 1.3f, 0.6f)
            .Squash("monitor", 1, 0.94f, 1.03f, 1, 1, 1);
    });
}
