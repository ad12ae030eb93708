namespace Lumo.Game.Core;

/// <summary>Shows one of the loading hints, in the player's language, each time it appears.</summary>
public sealed class LoadingZi : Component
{
    public List<Picture> hint_zh = [];
    public List<Picture> hint_en = [];
    public Sprite? SR;

    protected override void OnEnable()
    {
        SR ??= Get<Sprite>();
        SR?.Picture = Chance.Pick(DontDestory.Iszh ? hint_zh : hint_en);
    }
}
