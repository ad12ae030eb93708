namespace Lumo.Platform;

/// <summary>The way in which a gauge or bar grows as it fills.</summary>
public enum FillDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>Cuts out the filled part of a rectangle.</summary>
static class FillDirections
{
    public static Rect PartOf(this FillDirection direction, Rect whole, float amount)
    {
        var width = whole.width * Maths.Clamp01(amount);
        var height = whole.height * Maths.Clamp01(amount);
        return direction switch
        {
            FillDirection.Up => new Rect(whole.x, whole.y, whole.width, height),
            FillDirection.Down => new Rect(whole.x, whole.YMax - height, whole.width, height),
            FillDirection.Right => new Rect(whole.x, whole.y, width, whole.height),
            _ => new Rect(whole.XMax - width, whole.y, width, whole.height),
        };
    }
}
