namespace Lumo.Game.Town;

/// <summary>What the cards and the add button share in the tray: they pop under the finger, and are reached through the tray's own UI.</summary>
public abstract class TrayGoods : Goods, CardCtrl.IBanCard
{
    const float PressedScale = 1.2f;
    const float PressSeconds = 0.1f;
    const float ReleaseSeconds = 0.2f;

    Tween? baseScaleTween;

    public virtual CardCtrl.CardBanStuffData stuffData { get; set; } = new();

    /// <summary>The part that pops.</summary>
    public Node baseTf { get; private set; } = null!;

    /// <summary>The tray row that it lies in.</summary>
    protected Se_CardBanContentVessel? Row => parentVessel.OrNull() as Se_CardBanContentVessel;

    public override void InitAll()
    {
        base.InitAll();
        baseTf = Node.RequireChild("base");
    }

    public override bool IsHitUI(Vec2 screenPos) =>
        Row is { } row ? !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos, null, row.cardBan.Node) : base.IsHitUI(screenPos);

    public virtual void OnInBanShi()
    {
    }

    public virtual void OnOutBanShi()
    {
    }

    protected void Pop(bool isPressed)
    {
        baseScaleTween?.Kill();
        baseScaleTween = isPressed ? baseTf.ScaleTo(Vec3.One * PressedScale, PressSeconds) : baseTf.ScaleTo(Vec3.One, ReleaseSeconds);
    }
}
