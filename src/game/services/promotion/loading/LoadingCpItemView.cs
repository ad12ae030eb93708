/*
 * Shows one promoted game's icon, at once if it has already arrived, otherwise through the item's
 * OnIconReady, which is let go after one delivery, on rebinding or on destruction.
 */
namespace Lumo.Game.Services;

/// <summary>One game on the loading screen: a tap opens its store page.</summary>
public sealed class LoadingCpItemView : Component
{
    public Image icon = null!;
    public Button btn = null!;

    LoadingCPDataItem? dataSource;

    public void SetData(LoadingCPDataItem dataSource)
    {
        // Must come before dataSource is replaced, or the previous item's late icon would
        // overwrite the new one.
        StopWaiting();
        this.dataSource = dataSource;
        if (dataSource.icon is { } picture)
            icon.Picture = picture;
        else
            dataSource.OnIconReady += OnIconReady;
    }

    protected override void Start() => btn.Clicked += () =>
    {
        if (dataSource is { link: var link })
            LumoUtils.OpenInStore(link);
    };

    protected override void OnDestroy() => StopWaiting();

    void StopWaiting() => dataSource?.OnIconReady -= OnIconReady;

    void OnIconReady(LoadingCPDataItem sender, Picture picture)
    {
        StopWaiting();
        icon.Picture = picture;
    }
}
