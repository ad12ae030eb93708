/*
 * Slides a page of promoted games into view and offers its close button once the slide has ended.
 * Start wires the buttons and fills the list a single time from the downloaded promotion, which
 * must be there by then. OnEnable fits the page to the screen at each activation, and Hide just
 * deactivates the node, so a later Show finds the same items.
 */
namespace Lumo.Game.Services;

/// <summary>The page that slides up over the title with a new game, a featured game and a longer list.</summary>
public sealed class CPDetail : PromotionView
{
    const float SquarestShape = 1.33f;
    const float WideShape = 1.77f;
    const float SquareMargin = 0.1f;
    const float WideMargin = 0.05f;
    const float RestingHeight = 19;
    const float SlideSeconds = 0.5f;

    public Button btnClose = null!;
    public Template itemTpl = null!;
    public Node listContainer = null!;
    public Button newGameItem = null!;
    public Button featuredGameItem = null!;
    public UiRect content = null!;

    Tween? slide;

    public void Show()
    {
        Node.SetActive(true);
        btnClose.Node.SetActive(false);
        // Show can be called again in mid-slide, and two tweens would then pull at the same
        // height.
        slide?.Kill();
        content.Node.SetLocalPosY(-Screen.Height / 2f);
        slide = content.Node.MoveLocalYTo(RestingHeight, SlideSeconds).OnComplete(() => btnClose.Node.SetActive(true));
    }

    protected override void Start()
    {
        btnClose.Clicked += Hide;
        newGameItem.OnCountedClick("更新位置的点击次数", () => LumoUtils.OpenInStore(Promotion.newGame.link));
        featuredGameItem.OnCountedClick("热门推荐的点击次数", () => LumoUtils.OpenInStore(Promotion.feature.link));
        ShowIconOn(newGameItem, Promotion.newGame);
        ShowIconOn(featuredGameItem, Promotion.feature);
        // With isStart false, an item asks for its icon only when it is scrolled within reach.
        AddItems(itemTpl, listContainer, Promotion.detailList, isStart: false);
    }

    protected override void OnEnable()
    {
        // A 1.55 shape lies halfway between the two limits, so the margin is 0.075 and the anchors
        // run from 0.075 to 0.925.
        var wideness = Maths.InverseLerp(SquarestShape, WideShape, (float)Screen.Width / Screen.Height);
        var margin = Maths.Lerp(SquareMargin, WideMargin, wideness);
        (content.AnchorMin, content.AnchorMax) = ((0.5f, margin), (0.5f, 1 - margin));

        // The page outlives the title, and would otherwise follow the child into the town.
        EventManager.Instance.Register(EventID.DoneLoading, Hide);
    }

    protected override void OnDisable() => EventManager.Instance.UnRegister(EventID.DoneLoading, Hide);

    void Hide() => Node.SetActive(false);

    void ShowIconOn(Button button, Config.GameItem game) =>
        RequestIcon(game.icon, picture => button.Node.Children[0].Get<Image>()!.Picture = picture);
}
