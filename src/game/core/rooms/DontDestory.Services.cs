using Newtonsoft.Json;

namespace Lumo.Game.Core;

public sealed partial class DontDestory
{
    /// <summary>UI objects with this in their name let touches through to the room.</summary>
    const string SeeThroughMark = "IgnoreUI";

    static readonly SoundType[] Clicks = [SoundType.click1, SoundType.click2, SoundType.click3, SoundType.click4];

    /// <summary>The language of all texts, fixed for the run when it is first asked for.</summary>
    public static DeviceLanguage MyLanguage => Runtime.Current.State<ChosenLanguage>().myLanguage;

    public static bool Iszh => MyLanguage is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    public float HalfScreenWidth_World => SceneProperty.Instance.HalfScreenWidth_World;

    public static void OpenMarket_Link(string marketLink) => Links.Open(marketLink);

    public static void OpenMarket_BkgName(string BkgName) => Links.Open(Links.StorePageOf(BkgName));

    /// <summary>Opens an app's store page. Which store answers is the system's choice.</summary>
    public static void RateToOther(string appPkg, string marketPkg) => OpenMarket_BkgName(appPkg);

    public static void OpenHuaweiMarket(string appID) => OpenMarket_BkgName(appID);

    public static Picture Texture2D2Sprite(PixelTexture texture) => texture.ToPicture();

    public static Picture Texture2D2Sprite(PixelTexture texture, Vec2 pivot) => texture.ToPicture(pivot);

    public static PixelTexture RenderTexture2Texture2D(RenderTexture target) => target.Read();

    public static PixelTexture Texture2Texture2D(PixelTexture texture)
    {
        var copy = new PixelTexture(texture.Width, texture.Height);
        texture.Bytes.CopyTo(copy.Bytes, 0);
        return copy;
    }

    public static T DeepCopyByReflection<T>(T obj) =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(obj, GameJson.Settings), GameJson.Settings)!;

    public bool IsPointerHitUI(Vec2 mousePosition) =>
        UiAt(mousePosition).Exists(hit => !hit.Name.Contains(SeeThroughMark, StringComparison.Ordinal));

    public bool IsPointerHitUI(Vec2 mousePosition, Node[] ignoreTarget) => UiAt(mousePosition).Except(ignoreTarget).Any();

    /// <summary>Whether the point is over UI that lies within the first node, if one is given, and not within the second.</summary>
    public bool IsPointerHitUI(Vec2 mousePosition, Node? hitParUI, Node? ignoreParUI) =>
        UiAt(mousePosition).Exists(hit => !IsWithin(hit, ignoreParUI) && (hitParUI is null || IsWithin(hit, hitParUI)));

    public void IsPointerHitUI(Vec2 mousePosition, out List<Node> hits) => hits = UiAt(mousePosition);

    public void PlayClickSound() => AudioManager.PlaySound(Chance.Pick(Clicks));

    static List<Node> UiAt(Vec2 screenPoint) => UiRaycast.All(screenPoint);

    static bool IsWithin(Node node, Node? top) => top is not null && node.IsChildOf(top);

    /// <summary>The language of this run, which starts as the device's.</summary>
    sealed class ChosenLanguage
    {
        public readonly DeviceLanguage myLanguage = Locales.Parse(Device.Language) switch
        {
            DeviceLanguage.ChineseSimplified or DeviceLanguage.Unknown => DeviceLanguage.English,
            var language => language,
        };
    }
}
