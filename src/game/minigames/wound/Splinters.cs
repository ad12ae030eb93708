namespace Lumo.Game.MiniGames;

/// <summary>The four splinters, in the order of their places in the dish.</summary>
public enum MuCiType
{
    muci1 = 0,
    muci2 = 1,
    muci3 = 2,
    muci4 = 3,
}

/// <summary>A splinter in the hand.</summary>
public sealed class MuCiHitTar : LoosePiece
{
    public MuCiType theType;

    public override int Place => (int)theType;
}

/// <summary>The dish for the splinters.</summary>
public sealed class WoundMuCiPan : HitTarget;

/// <summary>The tweezers that pull the splinters out.</summary>
public sealed class WoundNieZiTool : Tweezers<MuCiHitTar, WoundMuCiPan>
{
    public override StepType Step => StepType.wound_niezi;

    protected override void OnPull(MuCiHitTar piece)
    {
        AudioManager.PlaySound(SoundType.jiashuzhi);
        piece.GetInParent<GeBoTool>()?.BaCiCallBack();
    }
}

/// <summary>The arm in the close-up: it flinches when a splinter comes out, and slowly dares to come back.</summary>
public sealed class GeBoTool : Component
{
    const float FlinchHeight = 2;
    const float TimesSlowerBack = 10;

    public float rootY;
    public float hideY;

    /// <summary>Seconds for each unit of the flinch.</summary>
    public float speed = 0.05f;

    public void BaCiCallBack()
    {
        Node.KillTweens();
        Node.MoveLocalYTo(hideY, SecondsTo(hideY))
            .OnComplete(() => Node.MoveLocalYTo(rootY, SecondsTo(rootY) * TimesSlowerBack).SetEase(Ease.OutQuad));
    }

    protected override void Start()
    {
        rootY = Node.LocalPosition.y;
        hideY = rootY + FlinchHeight;
    }

    float SecondsTo(float y) => speed * MathF.Abs(y - Node.LocalPosition.y);
}
