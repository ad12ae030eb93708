/*
 * Hears touches anywhere on the screen through the shared TouchFrame, keeps those that land on its
 * own collider and not on the interface, and plays a voice line through AudioManager.
 */
namespace Lumo.Game.Items;

/// <summary>Says a voice line when its object is touched, once the first-run guide is over.</summary>
public class ClickPlayVoice : Component
{
    public bool ignoreUI;
    public bool canPlayVoice = true;
    public bool isLimitTimes = true;
    public SoundType soundType;

    Collider coll2D = null!;
    TouchFrame? touches;

    protected override void Start()
    {
        coll2D = Get<Collider>()!;
        touches = TouchFrame.Instance;
        touches.onTouchDown += OnTouchDown;
    }

    protected override void OnDestroy()
    {
        // The field is still null if Start never ran; otherwise the handler must come off, or the
        // frame would keep calling a destroyed component.
        if (touches is not null)
            touches.onTouchDown -= OnTouchDown;
    }

    public virtual void OnTouchDown(Vec2 touchPos)
    {
        if (Physics.At(SceneProperty.Instance.MainCam.ScreenToWorld(touchPos)).Contains(coll2D) && !IsHitUI(touchPos))
            OnClick();
    }

    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos);

    public virtual void OnClick()
    {
        if (!canPlayVoice || !NoobGuideCtrl.IsOver)
            return;
        if (isLimitTimes)
            AudioManager.PlayVoice_limitTimes(soundType);
        else
            AudioManager.PlayVoice(soundType);
    }
}
