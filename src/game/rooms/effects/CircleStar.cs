/*
 * Hangs the star from a pivot and turns the pivot without end, so the star's height above it is
 * the circle's radius.
 */
namespace Lumo.Game.Rooms;

/// <summary>A star that circles a centre.</summary>
public class CircleStar : Effect
{
    const float DefaultQuarterSeconds = 0.4f;

    Node rotateTf = null!;
    Node effPar = null!;
    Tween? rotateTween;

    public Particles? starPs { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        rotateTf = Node.RequireChild("rotateTf");
        effPar = rotateTf.FindDeep("effPar")!;
        starPs = rotateTf.GetInChildren<Particles>(includeInactive: true);
        Circle(DefaultQuarterSeconds);
    }

    public void SetRotateData(float range, float quarterDuration)
    {
        rotateTf.LocalAngles = Vec3.Zero;
        effPar.LocalPosition = effPar.LocalPosition.WithY(range);
        Circle(quarterDuration);
    }

    void Circle(float quarterSeconds)
    {
        rotateTween?.Kill();
        // Each loop adds a quarter turn to the last, 90, 180, 270 and on, so at 0.4 seconds a
        // quarter one lap takes 1.6.
        rotateTween = rotateTf.RotateLocalTo((0, 0, 90), quarterSeconds).Relative().SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Incremental);
    }
}
