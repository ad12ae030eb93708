namespace Lumo.Game.Town;

/// <summary>Knows every card: its row, its picture and what it becomes on the map.</summary>
public sealed class CardCtrl
{
    public const string AtlasPath = "general/card/card.spriteatlasv2";

    /// <summary>The groups that have a tab in the tray, in the order of the tabs.</summary>
    public static readonly IReadOnlyList<CardTitleType> Groups = [CardTitleType.building, CardTitleType.decor, CardTitleType.character];

    /// <summary>Whether a padlock on a card asks for an advert.</summary>
    public enum CardLockType
    {
        unlock = 0,
        lockByAds = 1,
    }

    /// <summary>Something that lies in a row of the tray.</summary>
    public interface IBanCard
    {
        CardBanStuffData stuffData { get; set; }

        void OnInBanShi();

        void OnOutBanShi();
    }

    public static CardCtrl Instance => Runtime.Current.State<CardCtrl>();

    public Dictionary<CardNameType, CardConfigModel> cardConfigDic =>
        field ??= ConfigManager.Instance.Rows<CardConfigModel>(ConfigTableType.Card).ToDictionary(row => row.cardNameType);

    public PictureSet cardSprAtlas => field ??= MyAddressables.Load<PictureSet>(AtlasPath)!;

    /// <summary>The kind of each card's map entity.</summary>
    public Dictionary<CardNameType, int> buildEntityBaseIdDic => field ??= Init();

    /// <summary><see cref="CardTitleType.none"/> for a number that is no card.</summary>
    public CardTitleType GroupOf(CardNameType card) => cardConfigDic.GetValueOrDefault(card)?.cardTitleType ?? CardTitleType.none;

    public Picture? GetCardSpr(CardNameType cardNameType) => cardSprAtlas.Find(cardConfigDic[cardNameType].cardSprName);

    /// <summary>A large card, as the draws show it.</summary>
    public CardItem CreatCardItem(
        CardNameType cardNameType, int stackCount, bool isTemp, Node? parent, Vec3? position = null, Vec3? rotation = null) =>
        SpawnCard(MyConst.cardItem, cardNameType, stackCount, isTemp, parent, position, rotation);

    internal static CardItem SpawnCard(int kind, CardNameType name, int count, bool isTemp, Node? parent, Vec3? position, Vec3? rotation)
    {
        GoData spawned = null!;
        void Fill() => (spawned.Get<CardItem>().nameType, spawned.Get<CardItem>().stuffData.nowCount) = (name, count);
        if (isTemp)
            SpawnManager.Instance.CreateObject_Temp(out spawned, kind, parent, position, rotation, null, Fill);
        else
            SpawnManager.Instance.CreateObject(out spawned, kind, parent, position, rotation, null, Fill);
        var card = spawned.Get<CardItem>();
        card.canRebuild = false;
        return card;
    }

    static Dictionary<CardNameType, int> Init()
    {
        Dictionary<CardNameType, int> kinds = [];
        foreach (var row in ConfigManager.Instance.Rows<SelectRoomConfigModel>(ConfigTableType.SelectRoom))
        {
            if (Enum.TryParse<CardNameType>(row.name, out var card))
                kinds.TryAdd(card, row.baseId);
        }

        return kinds;
    }

    /// <summary>How many cards a stack holds, and how large it lies in its row.</summary>
    [Serializable]
    public sealed class CardBanStuffData
    {
        public float inBanBaseScale = 0.33f;

        /// <summary>The scale that the row last gave it, which is smaller near the row's ends.</summary>
        public float inBanEndScale = 0.33f;

        public int maxCount = 1;
        public int nowCount = 1;
    }
}
