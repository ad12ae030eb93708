namespace Lumo.Game.World;

/// <summary>How far the middle of the view may travel before it shows what lies beyond the room's ends.</summary>
public readonly record struct CameraRange(float Min, float Max)
{
    /// <summary>Null in a scene without ends, such as the title.</summary>
    public static CameraRange? OfActiveRoom
    {
        get
        {
            var room = MyGlobal.Instance;
            if (!room.leftRange.IsAlive() || !room.rightDownRange.IsAlive())
                return null;

            var halfWidth = SceneProperty.Instance.HalfScreenWidth_World;
            return new CameraRange(room.leftRange.Position.x + halfWidth, room.rightDownRange.Position.x - halfWidth);
        }
    }

    /// <summary>False when the room is narrower than the screen.</summary>
    public bool CanPan => Min <= Max;

    /// <summary>The left end wins when the room is narrower than the screen.</summary>
    public float Clamp(float x, float allowance = 0) => x < Min - allowance ? Min - allowance : Math.Min(x, Math.Max(Min, Max) + allowance);
}
