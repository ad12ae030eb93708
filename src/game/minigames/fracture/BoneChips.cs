namespace Lumo.Game.MiniGames;

/// <summary>The four chips of bone, in the order of their places in the dish.</summary>
public enum SuiGuType
{
    suigu1 = 0,
    suigu2 = 1,
    suigu3 = 2,
    suigu4 = 3,
}

/// <summary>A chip of bone beside the break.</summary>
public sealed class SuiGuTou : LoosePiece
{
    public SuiGuType theType;

    public override int Place => (int)theType;
}

/// <summary>The dish for the chips.</summary>
public sealed class GuTouPanZi : HitTarget;

/// <summary>The tweezers that carry the chips to the dish.</summary>
public sealed class NeiZiTool : Tweezers<SuiGuTou, GuTouPanZi>
{
    public override StepType Step => StepType.fracture_niezi;

    protected override void OnPull(SuiGuTou piece)
    {
        AudioManager.PlaySound(SoundType.jiasuigutou);
        piece.Node.Sparkle();
    }
}
