namespace Lumo.Game.Rooms;

/// <summary>A fish behind glass: it glides to a new spot, bobs there for a while and sets off again.</summary>
public class Port_FishMove : Component
{
    const float LongestBobDelay = 0.3f;
    const float ShortestRest = 3;
    const float LongestRest = 8;

    public Port_FishMoveRange fishMoveRange = null!;

    /// <summary>The lowest and the highest speed.</summary>
    public Vec2 swimSpeed = (1.5f, 2);
    public float idleMoveY = 0.1f;

    /// <summary>The shortest and the longest time for one rise or dip.</summary>
    public Vec2 idleDuration = (0.7f, 1.2f);

    Tween? moveTween;
    Tween? idleTween;

    protected override void OnEnable() => StartRoutine(Swimming());

    protected override void OnDisable()
    {
        StopAllRoutines();
        idleTween?.Kill();
    }

    IEnumerator<Wait> Swimming()
    {
        moveTween?.Kill();
        while (true)
        {
            yield return Wait.Seconds(GlideTo(fishMoveRange.GetNextPoint()));
            Bob();
            yield return Wait.Seconds(Chance.Range(ShortestRest, LongestRest));
        }
    }

    float GlideTo(Vec3 target)
    {
        var seconds = Vec2.Distance(Node.LocalPosition.XY, target.XY) / Chance.Range(swimSpeed.x, swimSpeed.y);
        Node.LocalScale = (target.x > Node.LocalPosition.x ? 1 : -1, 1, 1);
        idleTween?.Kill();
        moveTween = Node.MoveLocalTo(target, seconds).SetEase(Ease.InOutSine);
        return seconds;
    }

    void Bob() => idleTween = Node.MoveLocalYTo(Node.LocalPosition.y + idleMoveY, Chance.Range(idleDuration.x, idleDuration.y))
        .SetLoops(Tween.Forever, LoopType.Yoyo).SetDelay(Chance.Range(0, LongestBobDelay)).SetEase(Ease.InOutSine);
}
