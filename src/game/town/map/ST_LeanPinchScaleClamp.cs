namespace Lumo.Game.Town;

/// <summary>The map's zoom, by pinch or wheel, which stops at a smallest and a largest scale.</summary>
public sealed class ST_LeanPinchScaleClamp : PinchGesture
{
    public Vec2 clampScale = new(0.5f, 2);

    protected override void Zoom(float factor, Vec2 screenCentre)
    {
        var before = Node.LocalScale.x;
        var after = Maths.Clamp(before * factor, clampScale.x, clampScale.y);
        if (after == before)
            return;

        // By the change that really happens, or the map would slide away under the fingers as it meets a bound.
        if (Relative)
            MoveToKeep(screenCentre, after / before);
        Node.LocalScale = Vec3.One * after;
        NoobGuideCtrl.Leading?.SetScaleCallback();
    }
}
