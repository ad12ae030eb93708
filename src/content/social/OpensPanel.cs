namespace Lumo.Content.Social;

/// <summary>Makes the button beside it open a panel.</summary>
public sealed class OpensPanel : Component
{
    public UIPanelEnum panel;

    protected override void Awake() => Get<Button>()!.Clicked += () => GameUI.Instance.ShowUI(panel);
}
