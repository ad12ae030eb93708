using System.Numerics;

namespace Lumo.Platform;

/// <summary>Bends the two bones above a tip so that the tip comes as near to a target as their lengths allow.</summary>
[Serializable]
sealed class LimbReach
{
    public string tip = "";
    public Node? target;

    public static void Bend(Bone tip, Vector2 goal)
    {
        if (tip.Parent is not { Parent: { } upper } lower)
            return;

        var (upperLimb, lowerLimb, toGoal) = (lower.Point - upper.Point, tip.Point - lower.Point, goal - upper.Point);
        var (upperLength, lowerLength, distance) = (upperLimb.Length(), lowerLimb.Length(), toGoal.Length());
        if (upperLength * distance == 0)
            return;

        // The elbow keeps to the side on which it was drawn.
        var elbowSide = upperLimb.X * lowerLimb.Y - upperLimb.Y * lowerLimb.X >= 0 ? -1 : 1;
        var cosine = (upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2 * upperLength * distance);
        var upperHeading = Heading(toGoal) + elbowSide * MathF.Acos(Math.Clamp(cosine, -1, 1));
        var elbow = new Vector2(MathF.Cos(upperHeading), MathF.Sin(upperHeading)) * upperLength;

        upper.Bend = upperHeading - Heading(upperLimb);
        lower.Bend = Heading(toGoal - elbow) - Heading(lowerLimb) - upper.Bend;
    }

    static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
