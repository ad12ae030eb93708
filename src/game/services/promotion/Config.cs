using Newtonsoft.Json;

namespace Lumo.Game.Services;

/// <summary>Which of the maker's other games the title promotes, once the promotion service has said so.</summary>
public sealed class Config
{
    public event Action? OnReady;

    public bool IsReady { get; private set; }

    public ConfigData config { get; private set; } = new();

    public void Parse(string? content)
    {
        if (string.IsNullOrEmpty(content) || PromotionRequests.Read<ConfigData>(content) is not { } read)
            return;
        config = read;
        IsReady = read.status != "off" && read.Parse();
        if (IsReady)
            OnReady?.Invoke();
    }

    /// <summary>A promoted game.</summary>
    public sealed class GameItem
    {
        /// <summary>A path in the reply, the whole address after the parse.</summary>
        public string icon = "";
        public string link = "";
    }

    /// <summary>The service's reply. The two lists of numbers are indexes into <see cref="games"/>.</summary>
    public sealed class ConfigData
    {
        public string status = "";
        public string parentBtn = "";
        public string baseUrl = "";
        public string hoticon = "";
        public GameItem rec = new();
        public List<int> reclist = [];
        public GameItem newGame = new();
        public GameItem feature = new();
        public List<int> list = [];
        public List<GameItem> games = [];

        [JsonIgnore] public List<GameItem> startPageList = [];
        [JsonIgnore] public List<GameItem> detailList = [];

        /// <summary>Completes the icon addresses and builds the pages' lists. False when a list names a game that isn't there.</summary>
        public bool Parse()
        {
            foreach (var game in games.Concat([newGame, feature, rec]))
                game.icon = baseUrl + game.icon;
            CPManager.Instance.AppendIcon(rec.icon);
            if (hoticon != "")
            {
                hoticon = baseUrl + hoticon;
                CPManager.Instance.AppendIcon(hoticon);
            }

            if (reclist.Concat(list).Any(index => index < 0 || index >= games.Count))
            {
                Log.Error("The promotion lists a game that it does not have.");
                return false;
            }
            startPageList = reclist.ConvertAll(index => games[index]);
            detailList = list.ConvertAll(index => games[index]);
            return true;
        }
    }
}
