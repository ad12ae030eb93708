namespace Lumo.Game.Core;

/// <summary>The loading panel, which takes turns between its special and its default look.</summary>
public sealed class FillLoad : BasicEntity
{
    const string CoverAnimation = "moren";
    static readonly string[] HiddenSlots = ["tiao_1", "tiao_2", "tiao_3", "tiao_4"];

    public Node specLoad = null!;
    public Skeleton loadSkGraphic = null!;

    /// <summary>The cover that plays once the new room is ready.</summary>
    public Skeleton topSkGraphic = null!;

    Node defLoad = null!;

    // The bar's parts are kept by the panel and not by the screen, because the pool's sweep destroys an idle panel.
    Image fillImg = null!;
    UiRect? hint;

    /// <summary>True during and after the first, third, fifth ... panel of the run.</summary>
    public static bool isShowSpecLoad => Runtime.Current.State<Tally>().showLoadTimes % 2 == 1;

    public override void InitAll()
    {
        base.InitAll();
        defLoad = Node.RequireChild("defLoad");
        fillImg = Node.RequireChild<Image>("fillImg");
        hint = Node.FindInChild("progress_hint")?.Rect();
        defLoad.SetActive(false);
        EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);
    }

    public override void InitCycle()
    {
        base.InitCycle();
        Runtime.Current.State<Tally>().showLoadTimes++;
        specLoad.SetActive(isShowSpecLoad);
        defLoad.SetActive(!isShowSpecLoad);
        topSkGraphic.Node.SetAsFirstSibling();
        topSkGraphic.Play(CoverAnimation, false)?.TimeScale = 0;
        foreach (var slot in HiddenSlots)
            loadSkGraphic.FindSlot(slot)?.Color = Color.Clear;
    }

    public override void OnCollect()
    {
        base.OnCollect();
        defLoad.SetActive(false);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);
    }

    /// <summary>Fills the bar and puts the marker on its tip.</summary>
    public void ShowProgress(float progress)
    {
        fillImg.Fill = progress;
        var bar = fillImg.Rect;
        hint?.AnchoredPosition = hint.AnchoredPosition.WithX(bar.AnchoredPosition.x + bar.Width * (progress - 0.5f));
    }

    void DoneLoading()
    {
        topSkGraphic.Node.SetAsLastSibling();
        topSkGraphic.Play(CoverAnimation, false);
    }

    /// <summary>How often the panel has been shown in this run.</summary>
    sealed class Tally
    {
        public int showLoadTimes;
    }
}
