namespace Lumo.Game.Town;

/// <summary>Has a world object drawn by the camera of the panels, so that its order counts among them.</summary>
public sealed class AmongPanels : SortingGroup
{
    public override Camera? OwnCamera => GameUI.Instance.Get<Canvas>()?.OwnCamera;
}
