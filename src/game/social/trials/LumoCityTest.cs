using Newtonsoft.Json;

namespace Lumo.Game.Social;

/// <summary>Starts the friends client in a developer's scene.</summary>
public sealed class Test_SeleRoomInit : Component
{
    protected override void Start() => Player.Instance.Init();
}

/// <summary>Chooses between a developer's login panel and player panel.</summary>
public sealed class LumoCityTest : Component
{
    public Node loginPanel = null!;
    public Node playerPanel = null!;

    public void OnPlayerStatusChanged(object sender, PlayerStatus status)
    {
        var hasAccount = Player.Instance.Status.Value != PlayerStatus.Unkown;
        loginPanel.SetActive(!hasAccount);
        playerPanel.SetActive(hasAccount);
    }

    protected override void Start() => Log.Info($"{JsonConvert.DeserializeObject<Dictionary<string, object>>("{}")!.GetType()}");
}
