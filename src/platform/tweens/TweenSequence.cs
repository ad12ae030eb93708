/*
 * Keeps its steps sorted by start and plays them by seeking each to the sequence's time less that
 * start. The base class turns elapsed time into progress and a loop number for Show, which
 * finishes the loop being left before showing the new one. Inserted tweens are marked as nested,
 * so the runner leaves them to the sequence.
 */
namespace Lumo.Platform;

/// <summary>Tweens, pauses and calls laid out on one timeline and controlled as one tween.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float startOfLastAppended;
    float shownTime;
    int shownLoop;

    internal TweenSequence()
        : base(null, 0) => SetEase(Ease.Linear);

    /// <summary>A sequence also ends once everything that it moves has been destroyed.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            // A step without a target can't keep the sequence going once another step has lost its
            // own.
            var lostAny = false;
            var keepsAny = false;
            foreach (var (_, step) in steps)
            {
                lostAny |= step.HasLostTarget;
                keepsAny |= step.Target is not null && !step.HasLostTarget;
            }

            return base.HasLostTarget || (lostAny && !keepsAny);
        }
    }

    public TweenSequence Append(Tween tween)
    {
        startOfLastAppended = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Runs <paramref name="tween"/> alongside the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(startOfLastAppended, tween);

    public TweenSequence AppendInterval(float seconds) => Append(new PauseTween(seconds));

    public TweenSequence AppendCallback(Action action) => Append(new PauseTween(0).OnComplete(action));

    public TweenSequence Insert(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween can't be a step of a sequence; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        // Goes behind steps with an equal start, which keeps insertion order; the loops over steps
        // stop at the first start out of range and rely on this sorting.
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Length);
        return this;
    }

    private protected override void Show(float progress, int loop)
    {
        if (loop != shownLoop)
        {
            FinishLoop();
            shownLoop = loop;
        }

        ShowTime(progress * Duration);
    }

    private protected override void ShowStart()
    {
        RewindStepsAfter(float.NegativeInfinity);
        shownTime = 0;
        shownLoop = 0;
    }

    void FinishLoop()
    {
        var wasOnWayBack = Looping == LoopType.Yoyo && shownLoop % 2 == 1;
        ShowTime(wasOnWayBack ? 0 : Duration);
        // A yoyo loop starts where the last one ended, so only the other kinds put their steps
        // back.
        if (Looping != LoopType.Yoyo)
            ShowStart();
    }

    void ShowTime(float time)
    {
        var isGoingBack = time < shownTime;
        shownTime = time;
        if (isGoingBack)
            RewindStepsAfter(time);

        for (var index = 0; index < steps.Count && steps[index].Start <= time && IsActive; index++)
        {
            var (start, step) = steps[index];
            // A completed step is sought again only when time moves back into it: one running from
            // 1 to 3 is at 2, but not at 3.5. At the sequence's end the huge time completes steps
            // whatever the rounding.
            if (!step.IsComplete || (isGoingBack && time < start + step.Length))
                step.Seek(time >= Duration ? double.MaxValue : time - start);
        }
    }

    // Latest first, so that of several steps on one value the earliest has the last word.
    void RewindStepsAfter(float time)
    {
        for (var index = steps.Count - 1; index >= 0 && steps[index].Start > time; index--)
            steps[index].Tween.ReturnToStart();
    }
}
