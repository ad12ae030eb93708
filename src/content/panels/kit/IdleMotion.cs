namespace Lumo.Content;

/// <summary>
/// Keeps a decoration alive: it floats, sways or turns for as long as it is shown. A float or a sway moves in steps of about a pixel on
/// the screen, so that a slow one is drawn again a few times a second, and not at every frame.
/// </summary>
public sealed class IdleMotion : Component
{
    public float rise;
    public float sway;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spin;

    /// <summary>The length of one rise or sway, there and back.</summary>
    public float seconds = 1;

    float age;
    float shown;

    /// <summary>How far the pictures below reach from the node, in the world; measured once they are there.</summary>
    float? reach;

    float Wave => MathF.Sin(age * MathF.Tau / seconds);

    protected override void Update()
    {
        age += Clock.Delta;
        var pixels = PixelsOfWave();
        var wave = pixels > 0 ? MathF.Round(Wave * pixels) / pixels : Wave;
        var step = wave - shown;
        shown = wave;
        Node.LocalPosition += Vec3.Up * (rise * step);
        Node.SetLocalEulerAngleZ(Node.LocalAngles.z + sway * step + spin * Clock.Delta);
    }

    /// <summary>
    /// How many pixels of the window the farthest point moves from the middle of the wave to its top; 0 when it can't be told. In a window
    /// smaller than the view, a pixel of the view is less than one of the window's, and steps of it would be drawn more often than the
    /// motion needs.
    /// </summary>
    float PixelsOfWave()
    {
        var camera = Node.GetInParent<Canvas>()?.Camera.OrNull() ?? Camera.Main;
        if (camera is null || camera.HalfHeight <= 0)
            return 0;
        var scale = Node.Parent?.WorldScale ?? Vec3.One;
        var risen = MathF.Abs(rise * scale.y);
        reach ??= Reach();
        var swung = MathF.Abs(sway * Maths.Deg2Rad) * reach.Value;
        return MathF.Ceiling((risen + swung) * Screen.Height * Screen.PixelScale / (2 * camera.HalfHeight));
    }

    float Reach()
    {
        var middle = Node.Position;
        var farthest = 0f;
        foreach (var renderer in Node.GetAllInChildren<Renderer>())
        {
            var bounds = renderer.Bounds;
            foreach (var corner in new[] { bounds.Min, bounds.Max, new Vec3(bounds.Min.x, bounds.Max.y, 0), new Vec3(bounds.Max.x, bounds.Min.y, 0) })
                farthest = MathF.Max(farthest, Vec2.Distance(corner.XY, middle.XY));
        }

        return farthest;
    }
}
