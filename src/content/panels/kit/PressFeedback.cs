namespace Lumo.Content;

/// <summary>
/// A button's answer to the finger: it swells, springs back and clicks. The swelling is laid over the button's scale only while the
/// frame is drawn, so it never disturbs a tween of that scale.
/// </summary>
public sealed class PressFeedback : Component
{
    const float PressedScale = 1.12f;
    const float PressSeconds = 0.08f;
    const float ReleaseSeconds = 0.5f;

    public bool clicks = true;

    float swell = 1;
    Tween? swelling;
    (Vec3 Own, Vec3 Shown)? overlay;

    protected override void Awake()
    {
        var button = Get<Button>()!;
        button.Pressed += () => SwellTo(PressedScale, PressSeconds, Ease.OutQuad);
        button.Released += () => SwellTo(1, ReleaseSeconds, Ease.OutElastic);
        button.Clicked += Click;
    }

    protected override void Update() => LiftOverlay();

    protected override void LateUpdate()
    {
        if (swell == 1)
            return;
        overlay = (Node.LocalScale, Node.LocalScale * swell);
        Node.LocalScale = overlay.Value.Shown;
    }

    protected override void OnDisable()
    {
        swelling?.Kill();
        swell = 1;
        LiftOverlay();
    }

    void Click()
    {
        if (clicks)
            AudioManager.PlaySound(SoundType.click1);
    }

    void SwellTo(float scale, float seconds, Ease ease)
    {
        swelling?.Kill();
        swelling = Tween.Value(swell, scale, seconds, value => swell = value).SetEase(ease);
    }

    void LiftOverlay()
    {
        if (overlay is var (own, shown) && Node.LocalScale == shown)
            Node.LocalScale = own;
        overlay = null;
    }
}
