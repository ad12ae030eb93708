/*
 * Holds a tool over the eye for redEye_yanyaoshui, and for any other step taps the button whose
 * number matches the treatment's current eye.
 */
namespace Lumo.Driver;

/// <summary>Treats red eyes: the drops and the eye chart.</summary>
sealed class RedEyeScript : ITreatmentScript
{
    public TreatSickType Disease => TreatSickType.redEye;

    public void Try(Doctor doctor, StepType step)
    {
        if (step == StepType.redEye_yanyaoshui)
            doctor.Take<YanYaoShuiTool>()?.HoldOver<EyeHitTar>().LetGo();
        else
            doctor.Tap<EyeBtn>(button => button.curNum == ((MiniGame_RedEye)doctor.Treatment!).curEyeInfo.IndexNum);
    }
}
