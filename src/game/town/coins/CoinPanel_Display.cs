namespace Lumo.Game.Town;

/// <summary>A copy of the coin counter on a panel that covers the real one. It only follows the balance.</summary>
public sealed class CoinPanel_Display : Component
{
    Label diamondText => field ??= Node.RequireChild<Label>("diamondText");

    public void UpdateDiamond() => diamondText.Text = $"{Purse.Balance}";

    protected override void Start()
    {
        EventManager.Instance.Register(EventID.OnUpdateDiamond, UpdateDiamond);
        UpdateDiamond();
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.OnUpdateDiamond, UpdateDiamond);
}
