namespace Lumo.Game.World;

/// <summary>A fireplace: flares up and burns away what is dropped into it.</summary>
public class FireplaceVessel : Vessel
{
    const string IdleAnimation = "hd";
    const string FlareAnimation = "dj";
    const float IdleSparksPerSecond = 2;
    const float FlareSparksPerSecond = 8;
    const float BurnSeconds = 1;

    public Skeleton fireSkAnim = null!;
    public Particles firePart = null!;

    /// <summary>True when something starts to burn, false when the fire calms down.</summary>
    public Action<bool>? ChangeFire { get; set; }

    protected override void Start()
    {
        base.Start();
        firePart ??= Node.FindInChild<Particles>("fire")!;
        fireSkAnim ??= Node.GetInChildren<Skeleton>(true)!;
        fireSkAnim.Complete += _ => SetFlaring(false);
        fireSkAnim.Play(IdleAnimation, loop: true);
        onChildAddedFin += Burn;
    }

    void Burn(Goods goods)
    {
        SetFlaring(true);
        goods.InTrashAfter(goods.scaleTween = goods.Node.ScaleTo(Vec3.Zero, BurnSeconds));
    }

    void SetFlaring(bool isFlaring)
    {
        ChangeFire?.Invoke(isFlaring);
        firePart.RateOverTime = isFlaring ? FlareSparksPerSecond : IdleSparksPerSecond;
        fireSkAnim.Play(isFlaring ? FlareAnimation : IdleAnimation, loop: !isFlaring);
    }
}
