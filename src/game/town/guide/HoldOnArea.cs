namespace Lumo.Game.Town;

/// <summary>Stands in for the building under the guide's hand: it is reached through the mask, and tells a tap from a hold.</summary>
public sealed class HoldOnArea : TouchItem
{
    const float HoldSeconds = 0.2f;

    /// <summary>Called once when a finger has stayed on the area, and then forgotten.</summary>
    public Action? HoldCallback;

    float touchDownTime;
    bool isOverSend;

    public void TakeShapeOf(Se_BuildingBase building, float zoom) =>
        Get<PolygonCollider>()!.Points = [.. building.Get<PolygonCollider>()!.Points.Select(point => point * zoom)];

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        if (isOverSend || Clock.RealTime - touchDownTime <= HoldSeconds)
            return;
        isOverSend = true;
        var held = HoldCallback;
        HoldCallback = null;
        held?.Invoke();
    }

    protected override void Reset() => (ignoreUI, canMove) = (true, false);

    protected override void Start()
    {
        base.Start();
        onTouchDown += () => (isOverSend, touchDownTime) = (false, Clock.RealTime);
    }
}
