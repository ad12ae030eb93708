namespace Lumo.Game.Services;

/// <summary>The place of a banner advert over the town. The game has none, so it shows nothing.</summary>
public sealed class AdmobBanner : MonoSingleton<AdmobBanner>
{
    public void Show()
    {
    }

    public void Hide()
    {
    }
}
