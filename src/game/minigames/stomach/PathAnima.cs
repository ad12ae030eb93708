/*
 * Moves a pill along a fixed path and halts it at a germ until the child taps. One tween, begun by
 * PlayPathAnimaFun, carries the whole journey: touching a germ freezes it, Eat plays the gulp, and
 * TravelOn removes the germ and lets the tween run on to its report.
 */
namespace Lumo.Game.MiniGames;

/// <summary>Marks a germ that a travelling pill stops at.</summary>
public sealed class XiJun : Component
{
    public Sprite badPic = null!;
}

/// <summary>A pill that travels through the tummy by itself, and waits at each germ for a tap to eat it.</summary>
public sealed class PathAnima : Component
{
    const float JourneySeconds = 15;
    const float GulpSize = 1.2f;
    const float GulpSeconds = 0.3f;

    /// <summary>The points of its way.</summary>
    public Node[] pasArr = [];
    public bool needClick;
    public XiJun? currentXJ;
    public MyCollButton hintObj = null!;

    Tween? tweener;

    Node yaoWan => Node.Children[0];

    public void PlayPathAnimaFun() => tweener = Node.FollowPath(pasArr.Select(point => point.Position), JourneySeconds).SetEase(Ease.Linear)
        .OnComplete(() => MiNiEvent.Report(StepType.upsetStomach_shajun));

    protected override void Start()
    {
        hintObj.Node.SetActive(false);
        hintObj.onTouchClick += Eat;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<XiJun>() is { } germ)
        {
            hintObj.Node.SetActive(true);
            currentXJ = germ;
            // A time scale of 0 holds the tween in place, so the 15 seconds of travel leave out
            // the waits.
            tweener?.TimeScale = 0;
            needClick = true;
            // With its collider off, the same germ cannot stop the pill twice.
            other.Enabled = false;
        }
    }

    void Eat()
    {
        if (!needClick)
            return;

        // Cleared before the gulp, so a second tap during those 0.3 seconds does nothing.
        needClick = false;
        hintObj.Node.SetActive(false);
        currentXJ?.Node.MoveTo(Node.Position, GulpSeconds);
        currentXJ?.Node.ScaleTo(0, GulpSeconds);
        yaoWan.ScaleTo(GulpSize, GulpSeconds).OnComplete(TravelOn);
    }

    void TravelOn()
    {
        if (currentXJ?.Node is { } germ)
        {
            TreatmentEffects.Show(EffectBaseIdType.smoke_Food, germ.Parent, germ.Position);
            germ.SetActive(false);
            currentXJ = null;
        }

        yaoWan.ScaleTo(1, GulpSeconds);
        tweener?.TimeScale = 1;
    }
}
