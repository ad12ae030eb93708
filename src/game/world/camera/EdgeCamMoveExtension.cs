namespace Lumo.Game.World;

/// <summary>A thing that takes the camera along when it is carried to the edge of the screen.</summary>
public interface IEdgeCamMove
{
    bool canEdgeMoveCam { get; set; }
}

/// <summary>Moves the camera after a thing that is carried near the edge of the screen.</summary>
public static class EdgeCamMoveExtension
{
    /// <summary>The share of the half screen in which a thing can be carried without moving the camera.</summary>
    const float CalmShare = 0.75f;

    public static float moveSpeed => 3 * Clock.Delta;

    public static void EdgeCamMove_Drag(this IEdgeCamMove iEdgeCamMove, TouchItem touchItem)
    {
        var pan = MoveCam.Instance;
        var isVetoed = pan.onEdgeMoveCam?.Invoke(iEdgeCamMove, touchItem) == true;
        if (isVetoed || !iEdgeCamMove.canEdgeMoveCam || !pan.canUse || !touchItem.canMove
            || CameraRange.OfActiveRoom is not { CanPan: true } range)
        {
            return;
        }

        var x = SceneProperty.Instance.camPos.x;
        var offCentre = touchItem.pos.x - x;
        var overshoot = (MathF.Abs(offCentre) / SceneProperty.Instance.HalfScreenWidth_World) - CalmShare;
        pan.PlaceAt(range.Clamp(overshoot > 0 ? x + MathF.CopySign(overshoot + moveSpeed, offCentre) : x));
    }
}
