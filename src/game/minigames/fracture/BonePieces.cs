namespace Lumo.Game.MiniGames;

/// <summary>The shapes of the pieces of bone, and of the gaps that they fit.</summary>
public enum BuGuTouType
{
    gutou1 = 0,
    gutou2 = 1,
}

/// <summary>A gap in the bone.</summary>
public sealed class BuGuTouHitTar : HitTarget
{
    public BuGuTouType curType;

    /// <summary>The piece, drawn in its place.</summary>
    Node bu => field ??= Node.RequireChild("Bu");

    public void BuGuTouFun()
    {
        Close();
        Node.RequireChild("TiShiAnima").SetActive(false);
        bu.SetActive(true);
        Node.Sparkle();
    }

    protected override void Start() => bu.SetActive(false);
}

/// <summary>A piece of bone. It goes only into the gap of its own shape, and lies wherever it is let go.</summary>
public sealed class BuGuTouTouchItem : RowTool<BuGuTouHitTar>
{
    public BuGuTouType theType;

    public override StepType Step => StepType.fracture_bugu;

    protected override ToolReturn Return => ToolReturn.Never;

    protected override bool Fits(BuGuTouHitTar target) => target.curType == theType;

    protected override void Place(BuGuTouHitTar target)
    {
        AudioManager.PlaySound(SoundType.gutoufangdui);
        target.BuGuTouFun();
        Node.SetActive(false);
    }
}
