namespace Lumo.Game.Services;

/// <summary>Swaps a Chinese picture for the one that every other language sees.</summary>
public sealed class ExLocale : Component
{
    public Picture enSp = null!;

    protected override void Start()
    {
        if (CPNSData.IsZh)
            return;
        if (Get<Image>() is { } image)
        {
            image.Picture = enSp;
            image.SetNativeSize();
        }
        else
        {
            Get<Sprite>()?.Picture = enSp;
        }
    }
}

/// <summary>Shows only on a device that speaks Chinese.</summary>
public sealed class ZhOnly : Component
{
    protected override void Start() => Node.SetActive(CPNSData.IsZh);
}
