namespace Lumo.Game.MiniGames;

/// <summary>A cup of water: at the patient's mouth it tips, empties and falls away.</summary>
public abstract class WaterCup : DropTool<MouthHitTar>
{
    const float ArriveSeconds = 0.3f;
    const float TipAngle = 60;
    const float TipSeconds = 0.5f;
    const float EmptySeconds = 0.5f;

    /// <summary>Where it is drunk from, seen from the patient's feet.</summary>
    public Vec3 sbPos;

    /// <summary>What shows only while the patient drinks.</summary>
    public Node heShui = null!;

    /// <summary>The water.</summary>
    public Sprite shuiPic = null!;

    public Particles waterEffect = null!;

    protected virtual SoundType DrinkSound => SoundType.ganmaoheshui;

    /// <summary>From the tipping to the sound of drinking.</summary>
    protected virtual float SoundDelay => 0.5f;

    /// <summary>From the tipping until the water starts to go.</summary>
    protected virtual float EmptyDelay => 0.5f;

    protected virtual float LingerSeconds => 1;

    protected override void Awake()
    {
        base.Awake();
        heShui.SetActive(false);
    }

    protected sealed override void Hit(MouthHitTar target)
    {
        UseUp();
        Node.SetParent(target.Node.Parent!.Parent);
        heShui.SetActive(true);
        Node.KillTweens();
        Node.MoveLocalTo(sbPos, ArriveSeconds).OnComplete(() => Node.RotateLocalTo(TipAngle, TipSeconds).SetEase(Ease.Linear).OnComplete(Pour));
    }

    void Pour()
    {
        waterEffect.Play();
        this.After(SoundDelay, () => AudioManager.PlaySound(DrinkSound));
        shuiPic.FadeTo(0, EmptySeconds).SetDelay(EmptyDelay).OnComplete(() =>
        {
            ReportStep();
            FallAway(LingerSeconds);
        });
    }
}
