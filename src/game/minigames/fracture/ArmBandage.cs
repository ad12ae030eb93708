/*
 * Wraps the arm when the roll is dropped on it. The roll only triggers the work: the arm runs the
 * BangFun routine, which shows the layers stage by stage and reports fracture_bengdai at its end.
 * The ring lights up after fracture_bugu, and enabling the arm resets it for another wrapping.
 */
namespace Lumo.Game.MiniGames;

/// <summary>The roll of bandage for the mended arm.</summary>
public sealed class BengDaiTouchItem : DropTool<BengDaiHitTar>
{
    public override StepType Step => StepType.fracture_bengdai;

    protected override void Hit(BengDaiHitTar target)
    {
        // The routine runs on the arm and not on the roll, which is switched off just below.
        target.BangBengDaiFun();
        UseUp();
        Node.SetActive(false);
        Node.SetParent(target.Node);
    }
}

/// <summary>The patient's arm, which a bandage wraps in three stages.</summary>
public sealed class BengDaiHitTar : HitTarget
{
    const float SecondsAStage = 0.5f;

    static readonly SoundType[] StageSounds = [SoundType.click4, SoundType.click4, SoundType.gudingbaozha];

    public bool canBang = true;

    /// <summary>The ring on the arm.</summary>
    Node hitAnima => field ??= Node.RequireChild("HitAnima");

    /// <summary>Its children are the layers of the bandage, of which each stage shows two neighbours.</summary>
    Node bengDai => field ??= Node.RequireChild("BengDai");

    public void BangBengDaiFun()
    {
        // Calls during or after a wrapping do nothing until OnEnable sets the flag again, so the
        // step is reported once.
        if (canBang)
        {
            canBang = false;
            StartRoutine(BangFun());
        }
    }

    protected override void OnEnable()
    {
        canBang = true;
        this_Coll2D.Enabled = true;
        hitAnima.SetActive(false);
        bengDai.SetActive(false);
    }

    protected override void Start() => MiNiEvent.Instance.OverOneStep += OverOneStep;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.OverOneStep -= OverOneStep;
    }

    void OverOneStep(StepType step)
    {
        if (step == StepType.fracture_bugu)
            hitAnima.SetActive(true);
    }

    IEnumerator<Wait> BangFun()
    {
        hitAnima.SetActive(false);
        Close();
        TreatmentEffects.Sparkle(Node.Parent?.Parent, Node.Position);
        bengDai.SetActive(true);
        // The sounds set the number of stages: three of 0.5 seconds each, so the report comes
        // after 1.5 seconds.
        foreach (var (stage, sound) in StageSounds.Index())
        {
            AudioManager.PlaySound(sound);
            // Stage 0 shows layers 0 and 1, stage 1 shows 1 and 2, and stage 2 shows 2 and 3,
            // which stay on.
            foreach (var (index, layer) in bengDai.Children.Index())
                layer.SetActive(index == stage || index == stage + 1);

            yield return Wait.Seconds(SecondsAStage);
        }

        MiNiEvent.Report(StepType.fracture_bengdai);
    }
}
