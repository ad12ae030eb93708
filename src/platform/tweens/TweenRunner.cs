/*
 * Holds the tweens in a list that the Tween constructor fills, and steps them in the animation
 * phase. Each tick advances those that were listed when it began, then drops the killed ones and
 * those nested in a sequence, which moves its steps itself.
 */
namespace Lumo.Platform;

/// <summary>Moves every tween of the run on, once a frame, in the order in which they were made.</summary>
sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public static TweenRunner Current => Runtime.Current.State<TweenRunner>();

    public FramePhase Phase => FramePhase.Animation;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Tick()
    {
        var (scaledSeconds, realSeconds) = (Clock.Delta, Clock.FixedDelta);

        // Tweens that handlers make now wait for the next frame.
        var count = tweens.Count;
        for (var index = 0; index < count; index++)
            Advance(tweens[index], scaledSeconds, realSeconds);

        // Removal waits until the loop is over, since it would shift the indexes that the loop
        // walks by.
        tweens.RemoveAll(static tween => !IsRunHere(tween));
    }

    public void KillAll(object target, bool complete)
    {
        var count = tweens.Count;
        for (var index = 0; index < count; index++)
        {
            if (IsRunHere(tweens[index]) && tweens[index].Target == target)
                tweens[index].Kill(complete);
        }
    }

    public bool IsTweening(object target) => tweens.Exists(tween => tween.Target == target && tween.IsPlaying);

    static bool IsRunHere(Tween tween) => tween.IsActive && !tween.IsNested;

    static void Advance(Tween tween, float scaledSeconds, float realSeconds)
    {
        try
        {
            if (IsRunHere(tween))
                tween.Advance(scaledSeconds, realSeconds);
        }
        catch (Exception failure)
        {
            // A tween that throws is killed, so it can't throw again next frame, and the tweens
            // after it still get their turn.
            tween.Kill();
            Log.Exception(failure);
        }
    }
}
