namespace Lumo.Platform;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in one frame. Positions are screen pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vec2 Position, Vec2 Delta, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>What the player's hands are doing in this frame.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => TouchScreen.Current.Touches;

    /// <summary>Notches of the mouse wheel in this frame; positive is away from the player.</summary>
    public static float Wheel => TouchScreen.Current.Wheel;

    /// <summary>Whether the mouse's second button is down. The game itself never asks.</summary>
    public static bool IsSecondaryHeld => TouchScreen.Current.IsSecondaryHeld;

    /// <summary>Where the mouse or the latest finger was last seen.</summary>
    public static Vec2 Pointer => TouchScreen.Current.Pointer;
}
