namespace Lumo.Game.MiniGames;

/// <summary>The four crusts, in the order of their places on the plate.</summary>
public enum BiShiType
{
    bishi1 = 0,
    bishi2 = 1,
    bishi3 = 2,
    bishi4 = 3,
}

/// <summary>A crust in the nose.</summary>
public sealed class BiShiHitTar : LoosePiece
{
    public BiShiType theType;

    public override int Place => (int)theType;
}

/// <summary>The plate for the crusts.</summary>
public sealed class BiSePanZiHitTar : HitTarget;

/// <summary>The tweezers that carry the crusts to the plate.</summary>
public sealed class BiSeNieZiTool : Tweezers<BiShiHitTar, BiSePanZiHitTar>
{
    public override StepType Step => StepType.rhinobyon_bishi;

    protected override void OnPull(BiShiHitTar piece)
    {
        AudioManager.PlaySound(SoundType.jiabishi);
        piece.Node.Sparkle();
    }
}
