namespace Lumo.Game.MiniGames;

/// <summary>The red mark that a pimple leaves: it fades away under a dab of ointment.</summary>
public sealed class DouYinHitTar : ClearingTarget
{
    private const float SpreadSeconds = 1;
    private const float SoakSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const int SparkleOrder = 10;

    private Sprite yaogaoSpr => field ??= Node.RequireChild<Sprite>("yaogao");

    public void ClearDouYinFun()
    {
        MarkCleared();
        yaogaoSpr.FadeTo(1, SpreadSeconds).OnComplete(() =>
        {
            yaogaoSpr.FadeTo(0, FadeSeconds).SetDelay(SoakSeconds);
            selfSpr.FadeTo(0, FadeSeconds).SetDelay(SoakSeconds).OnComplete(() =>
            {
                Node.SetActive(false);
                TreatmentEffects.Sparkle(Node.Parent?.Parent?.Parent, Node.Position, SparkleOrder);
            });
        });
    }

    protected override void Start() => yaogaoSpr.SetColorA(0);
}
