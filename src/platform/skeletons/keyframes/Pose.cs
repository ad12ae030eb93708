namespace Lumo.Platform;

/// <summary>What an animation can change about a part. Moves are in the sheet's pixels with y down, angles in degrees clockwise.</summary>
enum PoseChannel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
}

/// <summary>How far each part of a figure is from the way it was drawn.</summary>
sealed class Pose
{
    const int Channels = (int)PoseChannel.Blue + 1;

    readonly float[] values;

    public Pose(int parts)
    {
        values = new float[parts * Channels];
        for (var index = 0; index < values.Length; index++)
            values[index] = (PoseChannel)(index % Channels) >= PoseChannel.ScaleX ? 1 : 0;
    }

    public int Parts => values.Length / Channels;

    public ref float this[int part, PoseChannel channel] => ref values[part * Channels + (int)channel];

    public Color ColorOf(int part) =>
        new(this[part, PoseChannel.Red], this[part, PoseChannel.Green], this[part, PoseChannel.Blue], this[part, PoseChannel.Alpha]);

    public void CopyFrom(Pose other) => other.values.CopyTo(values, 0);

    /// <summary>Moves this pose towards <paramref name="other"/>, all the way at a weight of 1.</summary>
    public void Blend(Pose other, float weight)
    {
        for (var index = 0; index < values.Length; index++)
        {
            var isAngle = (PoseChannel)(index % Channels) == PoseChannel.Angle;
            var distance = isAngle ? Maths.DeltaAngle(values[index], other.values[index]) : other.values[index] - values[index];
            values[index] += distance * weight;
        }
    }
}
