namespace Lumo.Game.MiniGames;

/// <summary>A little sore bump, which the wash sponge dabs away.</summary>
public sealed class BaiTouHitTar : ClearingTarget
{
    const float FadeSeconds = 0.5f;

    public void ClearBaiTouFun()
    {
        MarkCleared();
        selfSpr.FadeTo(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>The wash sponge: it hops onto each bump and dabs it clean with a little twist.</summary>
public sealed class DouZhenTool : DabTool<BaiTouHitTar>
{
    const float FlickAngle = 30;
    const float FlickSeconds = 0.3f;

    public override StepType Step => StepType.acne_baitou;

    protected override Tween Dab(BaiTouHitTar spot)
    {
        AudioManager.PlaySound(SoundType.doudouqudou);
        spot.ClearBaiTouFun();

        // The bump is gone before the dab is over, and would take the sponge with it.
        Node.SetParent(spot.Node.Parent);
        return Node.RotateLocalTo(FlickAngle, FlickSeconds).SetLoops(2, LoopType.Yoyo);
    }

    protected override void Leave(BaiTouHitTar lastSpot)
    {
        var face = lastSpot.Node.Parent!;
        TreatmentEffects.Sparkle(face, face.Position);
        FallAway(then: ReportStep, seconds: null);
    }
}
