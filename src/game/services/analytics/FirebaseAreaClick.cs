namespace Lumo.Game.Services;

/// <summary>A marked area of a room whose taps are counted.</summary>
public sealed class FirebaseAreaClick : Component
{
    /// <summary>Counts a tap even when it lands on the UI.</summary>
    public bool ignoreUI;
    public string click_firebaseStr = "";

    Collider? coll2D;

    protected override void Start()
    {
        coll2D = Get<Collider>();
        TouchFrame.Instance.onTouchDown += OnTouchDown;
    }

    protected override void OnDestroy() => TouchFrame.instance?.onTouchDown -= OnTouchDown;

    void OnTouchDown(Vec2 screenPos)
    {
        var isOnArea = Physics.At(SceneProperty.Instance.MainCam.ScreenToWorld(screenPos)).Contains(coll2D!);
        if (isOnArea && (ignoreUI || !DontDestory.Instance.IsPointerHitUI(screenPos)))
            MyFlurry.LogEvent(click_firebaseStr);
    }
}
