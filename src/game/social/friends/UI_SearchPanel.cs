/*
 * Looks players up by name and lists them, growing the list as it is scrolled. The search button
 * asks for page 0 and replaces the rows; OnScrolled asks for the following page at the bottom of
 * the list, and LoadMore appends it. The two share searchResp, the latest reply, whose more and
 * page say whether to go on and from where; while it is null there is no paging.
 */
namespace Lumo.Game.Social;

/// <summary>The search page: the child picks a name on the wheels, and the players who bear it are listed page by page.</summary>
public sealed class UI_SearchPanel : Component
{
    /// <summary>The name that the form shows.</summary>
    public PlayerNameDetail nameDetail = null!;

    Button searchBtn = null!;
    Node loadingObj = null!;
    Label qTxt = null!;
    Node notFound = null!;
    ScrollView scrollRect = null!;
    Node itemTpl = null!;
    Node loadingMoreObj = null!;
    SearchResp? searchResp;
    bool isLoadingMore;

    /// <summary>The name that the list belongs to. The form may show another by the time the next page is wanted.</summary>
    string searchedNick = "";

    protected override void Start()
    {
        var form = Node.RequireChild("searchForm");
        searchBtn = form.RequireChild<Button>("searchBtn");
        loadingObj = form.RequireChild("loading");
        qTxt = form.RequireChild<Label>("q");
        notFound = Node.RequireChild("notFound");
        scrollRect = Node.RequireChild<ScrollView>("Scroll View");
        itemTpl = Node.RequireChild("search-item");
        loadingMoreObj = Node.RequireChild("list/loading");

        searchBtn.Clicked += () => OnSearchBtnClick().Forget();
        form.RequireChild<Button>("qBtn").Clicked += () => UI_SeleNamePanel.Open(nameDetail, OnNameSelected);
        scrollRect.Scrolled += OnScrolled;
        // Shows the starting name on the form before the child has picked one.
        OnNameSelected(nameDetail);
        notFound.RequireChild<Label>("txt").Show(LocalizationKey.noFriendFound);
    }

    void OnNameSelected(PlayerNameDetail? pair)
    {
        // A null pair keeps the name that is already chosen.
        nameDetail = pair ?? nameDetail;
        qTxt.ShowLocalized(nameDetail.GetName(DontDestory.MyLanguage));
    }

    async Task OnSearchBtnClick()
    {
        SetSearching(true);

        // The old list must not page on into the new one.
        (searchedNick, searchResp) = (nameDetail.Nick, null);
        searchResp = await Player.Instance.Search(searchedNick, 0);
        if (!this.IsAlive())
            return;
        SetSearching(false);
        if (searchResp?.code != ErrCode.OK)
            return;
        CreatSearchedItems(clean: true);
        // Set after each successful search, so the sign from an earlier empty result disappears
        // again. A null list counts as empty.
        notFound.SetActive(searchResp.list is null or []);
    }

    void OnScrolled(Vec2 position)
    {
        // Position 1 is the top and 0 the bottom. Scrolling can raise this many times at the
        // bottom, and isLoadingMore lets only one request through. After page 0 with more set, for
        // instance, page 1 is asked for.
        if (position.y <= 0 && !isLoadingMore && searchResp is { more: true })
            LoadMore(searchResp.page + 1).Forget();
    }

    async Task LoadMore(int page)
    {
        SetLoadingMore(true);
        searchResp = await Player.Instance.Search(searchedNick, page);
        if (!this.IsAlive())
            return;
        SetLoadingMore(false);
        if (searchResp?.code == ErrCode.OK)
            CreatSearchedItems(clean: false);
    }

    void CreatSearchedItems(bool clean)
    {
        if (clean)
        {
            scrollRect.RemoveItems();
            scrollRect.VerticalPosition = 1;
        }
        // Both callers have checked for an OK reply, so searchResp isn't null here. OfType skips
        // null records in the list.
        foreach (var found in (searchResp!.list ?? []).OfType<UserRaw>())
            scrollRect.AddItem<UI_SearchedItem>(itemTpl).SetData(found);
    }

    void SetSearching(bool isSearching)
    {
        searchBtn.Node.SetActive(!isSearching);
        loadingObj.SetActive(isSearching);
    }

    void SetLoadingMore(bool isLoading)
    {
        isLoadingMore = isLoading;
        // A search started now could have its searchResp overwritten by the older page when that
        // arrives.
        searchBtn.Interactable = !isLoading;
        loadingMoreObj.SetActive(isLoading);
    }
}
