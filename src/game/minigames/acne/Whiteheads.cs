namespace Lumo.Game.MiniGames;

/// <summary>The white top of a pimple.</summary>
public sealed class BaiTouHitTar : ClearingTarget
{
    const float FadeSeconds = 0.5f;

    public void ClearBaiTouFun()
    {
        MarkCleared();
        selfSpr.FadeTo(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>The pimple needle: it hops onto each whitehead and flicks it away.</summary>
public sealed class DouZhenTool : DabTool<BaiTouHitTar>
{
    const float FlickAngle = 30;
    const float FlickSeconds = 0.3f;

    public override StepType Step => StepType.acne_baitou;

    protected override Tween Dab(BaiTouHitTar spot)
    {
        AudioManager.PlaySound(SoundType.doudouqudou);
        spot.ClearBaiTouFun();

        // The whitehead is gone before the flick is over, and would take the needle with it.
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
