/*
 * Builds a wheel of words and keeps Selected on the word nearest the centre marker. Init runs
 * once, InitData fills the wheel, and OnCollect must empty it before it is filled again, since
 * InitData only adds items. On a scroll, OnScrollRectMove updates Selected and remembers the last
 * two positions; OnEndDrag turns their difference into a glide, and Snap then centres the chosen
 * word. contentMoveYTween holds whichever of these two movements was started last, so that a new
 * drag can stop it.
 */
using static Lumo.Game.Social.UI_SeleNamePanel;

namespace Lumo.Game.Social;

/// <summary>One wheel of the name picker. It spins under the finger and comes to rest with a word on the centre marker.</summary>
public sealed class UI_SN_NameGroup : ScrollView, IPointerDownHandler
{
    /// <summary>Above the first word and below the last, so that these can reach the middle too.</summary>
    const int Blanks = 3;

    /// <summary>Pixels that the wheel runs on for the last change of its normalised position.</summary>
    const float Fling = 10000;
    const float FlingSeconds = 0.5f;
    const float SnapSeconds = 0.2f;

    UI_SeleNamePanel seleNamePanel = null!;
    NameGroupType nameGroupType;
    float lastScrollPosY;
    float scrollPosY;
    Tween? contentMoveYTween;
    Vec2 contentYRange;
    int? audioId;

    /// <summary>The words on offer, from the top.</summary>
    public List<NameInfo> nameInfoList { get; private set; } = [];

    public NameInfo? Selected { get; private set; }

    static bool HasAlphabeticalOrder =>
        !DontDestory.Iszh && DontDestory.MyLanguage is not (DeviceLanguage.Arabic or DeviceLanguage.Japanese or DeviceLanguage.Korean);

    float ContentY => Content.AnchoredPosition.y;

    public void Init(UI_SeleNamePanel picker)
    {
        seleNamePanel = picker;
        Scrolled += OnScrollRectMove;
    }

    /// <param name="currentIndex">When that word is not on offer, the wheel starts on its first.</param>
    public void InitData(NameGroupType type, List<string> words, int currentIndex)
    {
        // Needed before any label is made, as CreatNameTMP aligns by it.
        nameGroupType = type;
        AddBlanks();
        nameInfoList = [.. Offered(words).Select(word => new NameInfo(word.Index, word.Text, CreatNameTMP(word.Text)))];
        AddBlanks();
        // Heights and label positions are valid only after this, and the range and WayToCentre
        // below use them.
        Content.Get<LayoutGroup>()!.Rebuild();
        contentYRange = new Vec2(0, Content.Height - Viewport.Height);

        if ((nameInfoList.Find(word => word.index == currentIndex) ?? nameInfoList.FirstOrDefault()) is { } start)
            Content.AnchoredPosition += new Vec2(0, WayToCentre(start));
        SelectNearest();
    }

    public void OnCollect()
    {
        contentMoveYTween?.Kill();
        this.RemoveItems();
        (nameInfoList, Selected) = ([], null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        seleNamePanel.hintSeleImg.SetParent(Node.RequireChild("hintSelePar"), keepWorld: false);
        seleNamePanel.hintSeleImg.LocalPosition = Vec3.Zero;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        // A second finger must not start another loop, or the id of the first would be lost and it
        // could not be stopped.
        audioId ??= AudioManager.PlaySound(SoundType.dragSeleName, loop: true);
        contentMoveYTween?.Kill();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        StopDragSound();
        contentMoveYTween?.Kill();
        // A position that fell from 0.52 to 0.50 gives 0.02 * 10000, so the content glides 200
        // pixels further, but not past its ends.
        var target = Maths.Clamp(ContentY + ((lastScrollPosY - scrollPosY) * Fling), contentYRange.x, contentYRange.y);
        contentMoveYTween = Content.AnchorYTo(target, FlingSeconds).OnComplete(Snap);
        // The scroll view's own movement would compete with the tween.
        StopMovement();
    }

    /// <summary>Another finger may close the picker in the middle of a drag.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopDragSound();
    }

    static IEnumerable<(int Index, string Text)> Offered(List<string> words)
    {
        // The index is taken before the skip and the sort, so it still names the word's row. An
        // unknown key makes Enum.Parse throw.
        var offered = words.Select((key, index) => (Index: index, Text: LocalizationConfig.Instance.Get(Enum.Parse<LocalizationKey>(key))))
            .Skip(SelectRoom.npcNameCount);
        return HasAlphabeticalOrder ? offered.InAlphabeticalOrder(word => word.Text) : offered;
    }

    void AddBlanks()
    {
        for (var blank = 0; blank < Blanks; blank++)
            CreatNameTMP("");
    }

    Label CreatNameTMP(string text)
    {
        var entry = this.AddItem<Label>(seleNamePanel.nameTextModel);
        entry.Align = nameGroupType == NameGroupType.adjective ? TextAlign.Right : TextAlign.Left;
        entry.ShowLocalized(text);
        return entry;
    }

    /// <summary>
    /// Positive when the word lies below the marker: with the marker at 0 and the word at -120 the
    /// result is 120, and raising ContentY by that centres it.
    /// </summary>
    float WayToCentre(NameInfo word) => Node.ToLocal(seleNamePanel.centerTf.Position).y - Node.ToLocal(word.tmp.Node.Position).y;

    void OnScrollRectMove(Vec2 position)
    {
        SelectNearest();
        (lastScrollPosY, scrollPosY) = (scrollPosY, position.y);
    }

    void SelectNearest()
    {
        // Null when no words are on offer; of two equally near, the upper one wins.
        Selected = nameInfoList.MinBy(word => Math.Abs(WayToCentre(word)));
        foreach (var word in nameInfoList)
            (word.tmp.Color, word.tmp.FontSize) = word == Selected ? (seleNameColor, seleNameSize) : (unseleNameColor, unseleNameSize);
    }

    void Snap()
    {
        if (Selected is { } word)
            contentMoveYTween = Content.AnchorYTo(ContentY + WayToCentre(word), SnapSeconds).SetEase(Ease.InOutSine);
    }

    void StopDragSound()
    {
        if (audioId is { } playing)
            AudioManager.StopSound(playing);
        audioId = null;
    }
}
