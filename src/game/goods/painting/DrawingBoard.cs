/*
 * Turns touches into strokes for the boards derived from it. Update claims the first finger that
 * begins on the board, and from then on only that finger is followed. The pointer is stored in
 * screen pixels before BeginStroke or ContinueStroke is called, since both read it from there.
 */
namespace Lumo.Game.Items;

/// <summary>A drawing board. It follows one finger from a press on its collider to the release; the camera stays still meanwhile.</summary>
public abstract class DrawingBoard : Component
{
    public bool canDraw = true;
    public Color choosedColor = Color.White;

    protected Vec2 pointer;

    int? finger;
    int audioId;

    /// <summary>The sound that loops while a stroke is drawn, if any.</summary>
    protected abstract SoundType? StrokeSound { get; }

    protected abstract void BeginStroke();

    protected abstract void ContinueStroke();

    protected override void Update()
    {
        foreach (var touch in Input.Touches)
        {
            if (finger is null && touch.Phase == TouchPhase.Began && IsOnBoard(touch.Position))
                Press(touch);
            else if (finger == touch.Id)
                Follow(touch);
        }
    }

    /// <summary>
    /// Ends a stroke that is under way, so the camera isn't left locked and the sound doesn't loop
    /// on.
    /// </summary>
    protected override void OnDisable() => Release();

    bool IsOnBoard(Vec2 screenPos)
    {
        // Colliders that are neither the board nor a touch item are passed over, so a touch item
        // found ahead of the board takes the press.
        var front = Physics.At(SceneProperty.Instance.MainCam.ScreenToWorld(screenPos))
            .Find(collider => collider.Node == Node || collider.Get<ITouchItem>() is not null);
        return front?.Node == Node && !DontDestory.Instance.IsPointerHitUI(screenPos, null, Node);
    }

    void Press(Touch touch)
    {
        if (!canDraw)
            return;
        finger = touch.Id;
        pointer = touch.Position;
        if (StrokeSound is { } sound)
            audioId = AudioManager.PlaySound(sound, true);
        MoveCam.Instance.SetCanUse(false);
        BeginStroke();
    }

    void Follow(Touch touch)
    {
        pointer = touch.Position;
        // Lifting is checked before canDraw, so the finger is let go even if drawing was switched
        // off during the stroke.
        if (touch.IsLifted)
            Release();
        else if (canDraw)
            ContinueStroke();
    }

    void Release()
    {
        // Without a stroke nothing is undone, so disabling an idle board doesn't unlock the
        // camera.
        if (finger is null)
            return;
        finger = null;
        AudioManager.StopSound(audioId);
        MoveCam.instance?.SetCanUse(true);
    }
}
