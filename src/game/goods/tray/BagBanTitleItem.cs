/*
 * Links a tab button with the content row named after its titleType. Init must run first, since
 * SwitchSele needs the row and the pictures it stores. A tap logs the event, speaks the tab's name
 * and asks BanShi to switch, and BanShi then calls SwitchSele on its tabs to set picture and row
 * visibility.
 */
namespace Lumo.Game.Items;

/// <summary>One tab of the bag tray: a tap shows its row.</summary>
public class BagBanTitleItem : MyCollButton
{
    public BagBanTitleType titleType;
    public Picture? seleSpr;
    public bool isSelect;

    Picture? unSeleSpr;
    Image img = null!;

    public IBagBanContentVessel tarContent { get; private set; } = null!;

    /// <summary>
    /// Kept in shared state rather than in the tab, so a tap on one tab can stop the voice another
    /// started.
    /// </summary>
    static ref int audioId => ref Runtime.Current.State<TabVoice>().PlayId;

    /// <summary>The analytics event that counts the taps on this tab.</summary>
    public string? ClickEventName => titleType switch
    {
        BagBanTitleType.chara => "板式人物标签的点击次数",
        BagBanTitleType.fairy => "板式精灵标签的点击次数",
        BagBanTitleType.magicProp => "板式道具标签的点击次数",
        BagBanTitleType.food => "板式食物标签的点击次数",
        BagBanTitleType.clothes => "板式服装标签的点击次数",
        _ => null,
    };

    public void Init()
    {
        tarContent = BanShi.Instance.banScrollRect.Node.FindDeep($"content_{titleType}")!.Get<IBagBanContentVessel>()!;
        tarContent.Init();
        img = Get<Image>()!;
        unSeleSpr = img.Picture;
        onTouchClick += OnClick;
    }

    public override bool IsHitUI(Vec2 screenPos) => BanShi.IsCoveredAt(screenPos);

    public void OnClick()
    {
        if (ClickEventName is { } counted)
            MyFlurry.LogEvent(counted);
        SayName();
        BanShi.Instance.SwitchTitleItem(this);
    }

    public void SwitchSele(bool selected)
    {
        isSelect = selected;
        img.Picture = selected ? seleSpr : unSeleSpr;
        tarContent.rectTf.Node.SetActive(selected);
    }

    void SayName()
    {
        AudioManager.StopSound(audioId);
        // For food this looks up c_bagBanTitle_food; a tab with no such SoundType stays silent.
        if (Enum.TryParse<SoundType>($"c_bagBanTitle_{titleType}", out var voice))
            audioId = AudioManager.PlayVoice(voice);
    }

    /// <summary>The last sound that any tab has started.</summary>
    sealed class TabVoice
    {
        public int PlayId;
    }
}
