namespace Lumo.Game.MiniGames;

/// <summary>The slime under one nostril: a second of sucking takes it away.</summary>
public sealed class BiTiHitTar : ClearingTarget
{
    const float ThinPerSecond = 1;

    public void ClearBiTiFun()
    {
        if (canClear && Thin(selfSpr, ThinPerSecond) <= 0)
            Vanish();
    }
}

/// <summary>A germ on the nose: it wriggles until the spray gives it a fright.</summary>
public sealed class XiaoXiJunHitTar : ClearingTarget
{
    const float WriggleSize = 0.8f;
    const float WriggleSeconds = 0.5f;
    const float FrightSeconds = 0.1f;
    const float FadeSeconds = 1;

    public void ClearXiJunFun()
    {
        if (canClear)
        {
            AudioManager.PlaySound(SoundType.bizichuchong);
            MarkCleared();
            Node.KillTweens();
            Node.PunchRotation((0, 0, 30), FrightSeconds).SetLoops(2).OnComplete(() => FadeOut(FadeSeconds));
        }
    }

    protected override void Start() => Node.ScaleTo(WriggleSize, WriggleSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
}

/// <summary>A hair that sticks out of a nostril.</summary>
public sealed class BiMaoHitTar : ClearingTarget
{
    const float FadeSeconds = 1.5f;

    public void ClearBiMaoFun()
    {
        if (canClear)
            FadeOut(FadeSeconds);
    }
}
