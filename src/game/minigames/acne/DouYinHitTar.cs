namespace Lumo.Game.MiniGames;

/// <summary>The soft pink mark that a bump leaves: it fades away under a dab of cream.</summary>
public sealed class DouYinHitTar : ClearingTarget
{
    const float FadeSeconds = 0.5f;
    const int SparkleOrder = 10;

    Sprite yaogaoSpr => field ??= Node.RequireChild<Sprite>("yaogao");

    public void ClearDouYinFun() => SoakIn(yaogaoSpr, FadeSeconds, seconds => selfSpr.FadeTo(0, seconds).OnComplete(Heal));

    protected override void Start() => yaogaoSpr.SetColorA(0);

    void Heal()
    {
        Node.SetActive(false);
        TreatmentEffects.Sparkle(Node.Parent?.Parent?.Parent, Node.Position, SparkleOrder);
    }
}
