// Apart from the other props, because everywhere else "Clock" means the platform's time.
namespace Lumo.Game.Rooms.Dials;

/// <summary>A clock whose hands, "h" and "m", show the device's time and keep turning.</summary>
public class Clock : BasicEntity
{
    const float DegreesPerNumeral = 30;
    const float DegreesPerMinute = 6;
    const float HourHandSeconds = 3600;
    const float MinuteHandSeconds = 300;

    Tween? hTween;
    Tween? mTween;

    public override void InitAll()
    {
        base.InitAll();
        var now = Platform.Clock.Now;
        hTween?.Kill();
        mTween?.Kill();
        hTween = SetGoing(Node.FindDeep("h")!, (now.Hour % 12 + now.Minute / 60f) * DegreesPerNumeral, HourHandSeconds);
        mTween = SetGoing(Node.FindDeep("m")!, now.Minute * DegreesPerMinute, MinuteHandSeconds);
    }

    static Tween SetGoing(Node hand, float degrees, float secondsPerNumeral)
    {
        hand.LocalAngles = (0, 0, -degrees);
        return hand.RotateLocalTo((0, 0, -(degrees + DegreesPerNumeral)), secondsPerNumeral)
            .SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Incremental);
    }
}
