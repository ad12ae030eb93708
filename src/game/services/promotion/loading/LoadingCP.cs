namespace Lumo.Game.Services;

/// <summary>The loading screen's three other games, above three dots that light up in turn.</summary>
public sealed class LoadingCP : Component
{
    const int Places = 3;
    const float SecondsPerDot = 0.5f;

    public List<LoadingCpItemView> items = [];
    public List<Image> dots = [];

    int dotInx;
    float time;

    protected override void Start()
    {
        ClearDots();
        if (LoadingCpManager.Instance.Ready)
            Fill();
        else
            LoadingCpManager.Instance.OnReady += Fill;
    }

    protected override void Update()
    {
        time += Clock.Delta;
        dots[dotInx].Color = Color.White.WithAlpha(Maths.Clamp01(time / SecondsPerDot));
        if (time < SecondsPerDot)
            return;
        time = 0;
        dotInx = (dotInx + 1) % Places;
        if (dotInx == 0)
            ClearDots();
    }

    protected override void OnDestroy() => LoadingCpManager.Instance.OnReady -= Fill;

    void ClearDots() => dots.ForEach(dot => dot.Color = Color.White.WithAlpha(0));

    /// <summary>With fewer than three games, the other views keep their own picture.</summary>
    void Fill()
    {
        LoadingCpManager.Instance.OnReady -= Fill;
        foreach (var (view, game) in items.Zip(LoadingCpManager.Instance.list).Take(Places))
            view.SetData(game);
    }
}
