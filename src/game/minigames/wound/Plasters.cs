namespace Lumo.Game.MiniGames;

/// <summary>One of the plasters on the tray. Any of them fits any scratch.</summary>
public sealed class CKTTool : RowTool<CKTHitTar>
{
    public override StepType Step => StepType.wound_chuangketie;

    protected override void Place(CKTHitTar target)
    {
        AudioManager.PlaySound(SoundType.chuangketie);
        target.TieCKTFun(Get<Sprite>()!.Picture);
        Node.SetActive(false);
    }
}

/// <summary>The place for a plaster: a blinking outline, until it shows the plaster that was stuck there.</summary>
public sealed class CKTHitTar : HitTarget
{
    const float BlinkSeconds = 0.5f;

    public Sprite selfSpr => field ??= Get<Sprite>()!;

    public void ShowCKTBianFun() => selfSpr.FadeTo(1, BlinkSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);

    public void TieCKTFun(Picture? cktSpr)
    {
        Close();
        selfSpr.KillTweens();
        selfSpr.SetColorA(1);
        selfSpr.Picture = cktSpr;
        TreatmentEffects.Sparkle(Node, Node.Position, order: null);
    }

    protected override void Start() => selfSpr.SetColorA(0);
}
