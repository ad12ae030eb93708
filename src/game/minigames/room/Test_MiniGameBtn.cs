namespace Lumo.Game.MiniGames;

/// <summary>A developer's short cut to the end of a treatment. It hides itself in play.</summary>
public sealed class Test_MiniGameBtn : Component
{
    public void EndGame() => (RoomBase.Instance as MiniGameRoom)?.OverMiniGame();

    protected override void Start() => Node.SetActive(false);
}
