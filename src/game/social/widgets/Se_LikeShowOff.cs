/*
 * Flies a heart up or sideways from where it was placed, then fades it and gives it back to the
 * spawner. Show starts the routine Fly, which starts the tweens and keeps them in fields, so that
 * OnCollect can stop them at any point and restore the colours for the next flight.
 */
namespace Lumo.Game.Social;

/// <summary>The heart that a like throws into the visited town.</summary>
public sealed class Se_LikeShowOff : BasicEntity
{
    const float GrowSeconds = 0.2f;
    const float DriftOnSeconds = 0.5f;
    const float FadeSeconds = 0.4f;
    const float LingerSeconds = 1;

    public List<Sprite> SRs = [];
    public Particles ps = null!;
    public Label tmp = null!;

    readonly List<Tween> fades = [];
    Tween? scaleTween;
    Tween? moveTween;
    Routine? coro;

    public void Show(float duration) => coro = CoroutineHelper.StartCoroutineStatic(Fly(duration));

    public override void OnCollect()
    {
        base.OnCollect();
        // Tweens and routine stop before the colours are restored, as a running fade would make
        // the parts transparent again.
        scaleTween?.Kill();
        moveTween?.Kill();
        CoroutineHelper.StopCoroutineStatic(coro);
        fades.ForEach(fade => fade.Kill());
        fades.Clear();
        SRs.ForEach(sprite => sprite.Color = sprite.Color.WithAlpha(1));
        tmp.Color = Color.White;
    }

    /// <summary>The routine runs apart from this object, which must not leave it behind.</summary>
    protected override void OnDestroy() => CoroutineHelper.StopCoroutineStatic(coro);

    IEnumerator<Wait> Fly(float duration)
    {
        var flight = new Vec3(Chance.Range(-1f, 0f), Chance.Range(-0.3f, 0.6f), 0).Normalized * Chance.Range(2.5f, 3.5f);
        Node.LocalScale = Vec3.Zero;
        // For a duration of 1, growth ends at 0.2 seconds, fading runs from 1 to 1.4, the drift
        // ends at 1.5 and the object is handed back at 2.
        moveTween = Node.MoveLocalTo(Node.LocalPosition + flight, duration + DriftOnSeconds).SetEase(Ease.OutCirc);
        scaleTween = Node.ScaleTo(Vec3.One, GrowSeconds);
        yield return Wait.Seconds(duration);

        fades.AddRange(SRs.Append<ITintable>(tmp).Select(part => part.FadeTo(0, FadeSeconds)));
        ps.Stop();
        yield return Wait.Seconds(LingerSeconds);

        SpawnManager.Instance.MyDestory(this, false);
    }
}
