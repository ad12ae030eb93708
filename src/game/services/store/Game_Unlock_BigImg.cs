namespace Lumo.Game.Services;

/// <summary>A picture button that presents the next of the maker's games each time it is shown, and opens its store page.</summary>
public sealed class Game_Unlock_BigImg : Component
{
    public ImgInfo[] imgInfo = [];
    public Button? btn;

    int nowIndex;

    protected override void Start() => btn!.Clicked += () =>
    {
        if (AppDetailsCtrl.Instance.GetAppDetail(imgInfo[nowIndex].app_Name) is { } app)
            DontDestory.OpenMarket_Link(app.link_google);
    };

    protected override void OnEnable()
    {
        btn ??= Get<Button>()!;
        btn.Image.Picture = imgInfo[nowIndex].spr;
    }

    protected override void OnDisable() => nowIndex = (nowIndex + 1) % imgInfo.Length;

    /// <summary>A name of the app list, and its picture.</summary>
    public sealed record ImgInfo(string app_Name, Picture spr);
}
