namespace Lumo.Game.Rooms;

/// <summary>The mixing cup: two different colours poured into it blend, and then go pop.</summary>
public class MagicCup : Component, IDragHitTar
{
    const float BlendSeconds = 1;
    const string Popping = "moren";

    /// <summary>The liquid.</summary>
    public Sprite spriteRenderer = null!;

    /// <summary>Its colour after one pour, by the tube's number, and after two, by the mix's.</summary>
    public List<Color> oneColor = [];
    public List<Color> maxColor = [];

    /// <summary>False while it blends and takes no pour.</summary>
    public bool canchange = true;

    /// <summary>What becomes of the green, the purple and the orange mix.</summary>
    public Skeleton skeletonAnimation = null!;
    public Skeleton zise = null!;
    public Particles chengse = null!;

    readonly List<int> allindex = [];

    Tween? color_t;

    /// <summary>What two colours make together.</summary>
    enum Mix
    {
        Green,
        Purple,
        Orange,
    }

    public Collider this_Coll2D => Get<Collider>()!;

    public void AddWater(int index)
    {
        if (!canchange || allindex.Contains(index))
            return;
        allindex.Add(index);
        if (allindex.Count == 1)
        {
            ShowLiquid(true);
            BlendTo(oneColor[index]);
            return;
        }
        if (MixOf(allindex.Min(), allindex.Max()) is { } mix)
            Product((int)mix);
        allindex.Clear();
    }

    public void Product(int index)
    {
        var mix = (Mix)index;
        if (mix == Mix.Green)
            ShowLiquid(false);
        BlendTo(maxColor[index], then: () => Pop(mix));
    }

    protected override void Start() => skeletonAnimation.Complete += HideFoam;

    protected override void OnDestroy() => skeletonAnimation.Complete -= HideFoam;

    static Mix? MixOf(int lower, int higher) => (lower, higher) switch
    {
        (0, 1) => Mix.Green,
        (0, 2) => Mix.Purple,
        (1, 2) => Mix.Orange,
        _ => null,
    };

    void BlendTo(Color colour, Action? then = null)
    {
        canchange = false;
        color_t?.Kill();
        color_t = spriteRenderer.ColorTo(colour, BlendSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            canchange = true;
            then?.Invoke();
        });
    }

    void Pop(Mix mix)
    {
        ShowLiquid(false);
        allindex.Clear();
        AudioManager.PlaySound(SoundType.labShaBao);
        if (mix == Mix.Orange)
        {
            chengse.Node.SetActive(true);
            chengse.Play();
            return;
        }
        var effect = mix == Mix.Purple ? zise : skeletonAnimation;
        effect.Node.SetActive(true);
        effect.Play(Popping);
    }

    void ShowLiquid(bool shows) => spriteRenderer.Node.LocalScale = spriteRenderer.Node.LocalScale.WithY(shows ? 1 : 0);

    void HideFoam(TrackEntry finished) => skeletonAnimation.Node.SetActive(false);
}
