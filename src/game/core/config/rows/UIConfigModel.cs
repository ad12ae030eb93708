namespace Lumo.Game.Core;

/// <summary>A pop-up panel.</summary>
public sealed class UIConfigModel : NamedConfigModel
{
    public UIPanelEnum panelType;
}
