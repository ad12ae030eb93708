namespace Lumo.Game.MiniGames;

/// <summary>Goes where a tray goes, but stays upright while it rocks: the tray's stand, beside it under the same holder.</summary>
public sealed class Upright : Component
{
    public Node tray = null!;

    protected override void LateUpdate() => Node.LocalPosition = tray.LocalPosition;
}
