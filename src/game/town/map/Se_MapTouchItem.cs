/*
 * Decides which fingers on the town belong to the ground and passes them to MapGrid. They come
 * either from the shared FingerDown event or through TouchDown, when this item itself holds the
 * finger. Init must run first, as it sets the map and the collider that the handlers use.
 */
namespace Lumo.Game.Town;

/// <summary>The bare ground: a finger on it pans and zooms the map, and a tap on it ends an edit.</summary>
public sealed class Se_MapTouchItem : TouchItem
{
    const int MarginInCells = 10;

    MapGrid mapGrid = null!;
    PolygonCollider polygonCollider2D = null!;

    public void Init(MapGrid mapGrid)
    {
        this.mapGrid = mapGrid;
        polygonCollider2D = this.AddOrGetComponent<PolygonCollider>();
        mapGrid.onUpdateMapSize += OnUpdateMapSize;
        Gestures.Current.FingerDown += OnFingerDown;
        Gestures.Current.FingerTap += OnFingerTap;
        localPos = new Vec3(0, 0, 1);
    }

    /// <summary>
    /// Local corners stay right while the map pans and zooms. With cells of 1 by 0.5, the area
    /// reaches 10 past the left and right corners and 5 past the upper and lower ones.
    /// </summary>
    public void OnUpdateMapSize() => polygonCollider2D.Points = [.. mapGrid.Outline(mapGrid.grid.CellSize * MarginInCells, inWorld: false)];

    public void OnFingerDown(Finger finger)
    {
        if (!finger.StartedOverUi && !Physics.At(finger.WorldPosition).Exists(CanBeDragged))
            mapGrid.AddFinger(finger);
    }

    public void OnFingerTap(Finger finger)
    {
        var hits = Physics.At(finger.WorldPosition);
        // A tap that hits no collider at all leaves the edit open.
        if (!finger.IsOverUi && hits.Count > 0 && !hits.Exists(AnswersTaps))
            mapGrid.EndEdits();
    }

    /// <summary>Passes the finger that holds this item on to the map's gestures.</summary>
    public void TouchDown()
    {
        if (Gestures.Current.Find(fingerId) is { } finger)
            mapGrid.AddFinger(finger);
        else
            Log.Error($"There is no finger {fingerId}.");
        // The item lets go at once, so that only the map's gestures follow the finger.
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
    }

    protected override void Reset() => (canTouch, canMove) = (false, false);

    protected override void OnDestroy()
    {
        Gestures.Current.FingerDown -= OnFingerDown;
        Gestures.Current.FingerTap -= OnFingerTap;
    }

    static bool CanBeDragged(Collider hit) => hit.Get<TouchItem>() is { canTouch: true, canMove: true };

    static bool AnswersTaps(Collider hit) => CanBeDragged(hit) || hit.Get<ITouchItem>() is SelectRoom.ITouchSortY or MyCollButton;
}
