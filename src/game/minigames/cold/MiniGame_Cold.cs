/*
 * Drives the cold treatment from one finished step to the next. AfterStep takes the step just
 * done, sets the patient's animation and has the base class swap the tools. The stopwatch wait is
 * the one step that this class reports itself, through RunStopwatch and EndTheWait. The chain
 * closes at cold_heshui, where Finish is handed to LowerTray.
 */
namespace Lumo.Game.MiniGames;

/// <summary>A cold: take the temperature, wipe nose and brow, cool the fever, then give a pill and some water.</summary>
public sealed class MiniGame_Cold : TreatmentGame
{
    const float WatchSeconds = 4;
    const float SecondsAfterWatch = 1.5f;
    const float SecondsAfterDrink = 1.5f;
    const float GermsLeaveSeconds = 1;
    const float GermsScatter = 1.6f;

    /// <summary>The fever gauge.</summary>
    public WenDuJiTool wdjTool = null!;

    /// <summary>The hand of the stopwatch.</summary>
    public Node miaozhen = null!;

    /// <summary>They hang about the patient's head until the pill drives them off.</summary>
    public Sprite germs = null!;

    public MiniGame_Cold() => shideY = -19.5f;

    public override TreatSickType Disease => TreatSickType.cold;

    protected override void SetUp()
    {
        StartAfterCurtain();
        wdjTool.InitWenDuJiFun();
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.cold_cabiti:
                // The swap is passed as a callback, so the tools stay as they are until the
                // patient's animation calls it.
                rwTool.PlayZhiGanMaoAnima(() => SwitchTools(step));
                break;
            case StepType.cold_jiangwen:
                SwitchTools(step, whenUp: RunStopwatch, hint: false);
                break;
            case StepType.cold_jishi:
                SwitchTools(step, whenUp: rwTool.PlayZhangZuiAnima);
                break;
            case StepType.cold_chiyao:
                DriveOffGerms();
                rwTool.PlayBiZuiAnima();
                SwitchTools(step, whenUp: rwTool.PlayZhangZuiAnima);
                break;
            case StepType.cold_heshui:
                rwTool.PlayBiZuiAnima();
                PuffOverFace();
                LowerTray(Finish, delay: SecondsAfterDrink);
                break;
            // Of the cold steps, cold_tiwenji and cold_cahan land here, as they need nothing but
            // the next tools.
            default:
                SwitchTools(step);
                break;
        }
    }

    void RunStopwatch()
    {
        wdjTool.HideWenDuJiFun();
        AudioManager.PlaySound(SoundType.zhongbiaozoushu);
        // The hand makes one full turn in 4 seconds; the step is reported 1.5 seconds after that,
        // so about 5.5 seconds from the start.
        Tween.Value(0, -360, WatchSeconds, angle => miaozhen.Angles = (0, 0, angle)).SetTarget(miaozhen).OnComplete(() =>
        {
            rwTool.PlayMorenAnima(AnimaName.moren);
            this.After(SecondsAfterWatch, EndTheWait);
        });
    }

    void DriveOffGerms()
    {
        germs.Node.ScaleTo(GermsScatter, GermsLeaveSeconds);
        germs.FadeTo(0, GermsLeaveSeconds);
    }

    void EndTheWait()
    {
        TreatmentEffects.Sparkle(Node, miaozhen.Position);
        // The ice pack waits for this step to fall away, and AfterStep answers it by bringing the
        // pills.
        MiNiEvent.Report(StepType.cold_jishi);
    }
}
