namespace Lumo.Game.Services;

/// <summary>Shows promoted games as their icons arrive, and stops waiting for them when it is destroyed.</summary>
public abstract class PromotionView : Component
{
    Action? stopWaiting;

    protected static Config.ConfigData Promotion => CPNSData.config.config;

    protected static void AddItems(Template itemTpl, Node container, List<Config.GameItem> games, bool isStart)
    {
        foreach (var game in games)
            itemTpl.Instantiate(container).Get<CPItem>()!.SetInfo(game.link, game.icon, isStart);
    }

    protected void RequestIcon(string iconUrl, Action<Picture> show) => stopWaiting += CPManager.Instance.AppendIcon(iconUrl).WhenReady(show);

    protected override void OnDestroy() => stopWaiting?.Invoke();
}
