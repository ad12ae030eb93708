namespace Lumo.Platform;

/// <summary>A finger as the gestures see it, from touching down to lifting. Positions are screen pixels.</summary>
public sealed class Finger
{
    internal Finger(int index, Vec2 position)
    {
        Index = index;
        StartPosition = LastPosition = Position = position;
        StartedOverUi = IsOverUi;
    }

    /// <summary>The id of its touch.</summary>
    public int Index { get; }

    public Vec2 StartPosition { get; }

    public Vec2 LastPosition { get; private set; }

    public Vec2 Position { get; private set; }

    public Vec2 WorldPosition => Gestures.ToWorld(Position);

    public bool StartedOverUi { get; }

    public bool IsOverUi => Gestures.Current.IsOverUi(Position);

    /// <summary>1 for a single tap, 2 for the second of a double tap, and so on; 0 until it has tapped.</summary>
    public int TapCount { get; internal set; }

    public bool IsDown { get; internal set; } = true;

    internal float StartTime { get; } = Clock.RealTime;

    internal float FarthestTravel { get; private set; }

    internal void MoveTo(Vec2 position)
    {
        (LastPosition, Position) = (Position, position);
        FarthestTravel = Math.Max(FarthestTravel, Vec2.Distance(StartPosition, position));
    }
}
