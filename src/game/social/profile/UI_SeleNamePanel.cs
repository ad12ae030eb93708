namespace Lumo.Game.Social;

/// <summary>The name picker: a wheel of adjectives beside a wheel of nouns, so that no child ever types a name.</summary>
public sealed class UI_SeleNamePanel : PickerPanel<PlayerNameDetail>
{
    public const float seleNameSize = 53;
    public const float unseleNameSize = 42;
    public static readonly Color seleNameColor = Color.White;
    public static readonly Color unseleNameColor = Color.Hex("#0A97DD");

    UI_SN_NameGroup nameGroup_adjective = null!;
    UI_SN_NameGroup nameGroup_noun = null!;

    /// <summary>Which half of a name a wheel offers.</summary>
    public enum NameGroupType
    {
        none = 0,
        adjective = 1,
        noun = 2,
    }

    public Node nameTextModel { get; private set; } = null!;

    /// <summary>The word that is level with this marker is the chosen one.</summary>
    public Node centerTf { get; private set; } = null!;

    /// <summary>The frame on the wheel that was touched last.</summary>
    public Node hintSeleImg { get; private set; } = null!;

    protected override PlayerNameDetail? Choice =>
        (nameGroup_adjective.Selected, nameGroup_noun.Selected) is ({ } adjective, { } noun) ? new(adjective.index, noun.index) : null;

    /// <param name="start">Null starts on the player's own name.</param>
    public static void Open(PlayerNameDetail? start, Action<PlayerNameDetail?> onClosed) =>
        GameUI.Instance.ShowUI(UIPanelEnum.UI_SeleNamePanel, start, onClosed);

    public override void InitAll()
    {
        base.InitAll();
        nameTextModel = Node.RequireChild("nameTextModel");
        centerTf = Node.RequireChild("center");
        hintSeleImg = Node.RequireChild("hintSeleImg");
        nameGroup_adjective = Node.RequireChild<UI_SN_NameGroup>("scrollRect_adjective");
        nameGroup_noun = Node.RequireChild<UI_SN_NameGroup>("scrollRect_noun");
        Node.RequireChild<Label>("titleText").Show(LocalizationKey.chooseNameTitle);
        nameGroup_adjective.Init(this);
        nameGroup_noun.Init(this);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        NoobGuideCtrl.Leading?.OverSelectNameFun();
    }

    public override void OnHide()
    {
        nameGroup_adjective.OnCollect();
        nameGroup_noun.OnCollect();
        base.OnHide();
    }

    protected override void StartOn(PlayerNameDetail? choice)
    {
        var start = choice ?? Player.Instance.NickName;
        nameGroup_adjective.InitData(NameGroupType.adjective, Words(row => row.adjective), start.adjIndex);
        nameGroup_noun.InitData(NameGroupType.noun, Words(row => row.noun), start.nIndex);
    }

    static List<string> Words(Func<Se_PlayerNameConfig, string> column) =>
        [.. SelectRoom.seleRoomConfigModel!.playerNameConfigModel.Select(column).Where(word => !string.IsNullOrEmpty(word))];

    /// <summary>A word on a wheel: its row among the name words, its text and its label.</summary>
    public sealed record NameInfo(int index, string name, Label tmp);
}
