namespace Lumo.Content;

/// <summary>
/// How a figure is built, inside the frame that every figure shares: how tall it stands, how long its legs and body are, how round it
/// is, how large its head is and how far it stoops. The pictures are drawn for <see cref="Standard"/>; a build stretches them, and
/// moves the hands, the head, the mouth and the hips with them, so that whatever it holds, wears or sits on still meets it.
/// </summary>
/// <param name="Size">All of it, from the feet: a child is smaller than a grown-up.</param>
/// <param name="Legs">The length of the legs, and so the height of the hips.</param>
/// <param name="Torso">The length of the body from the hips to the shoulders, and of the arms.</param>
/// <param name="Girth">The width of the body; the arms and legs grow a little with it.</param>
/// <param name="Head">The size of the head, and of whatever it wears.</param>
/// <param name="Stoop">Degrees by which the body leans over its hips, the head a little more.</param>
public sealed record Physique(float Size = 1, float Legs = 1, float Torso = 1, float Girth = 1, float Head = 1, float Stoop = 0)
{
    public static readonly Physique Standard = new();

    /// <summary>A little one, all head.</summary>
    public static readonly Physique Baby = new(Size: 0.6f, Legs: 0.72f, Torso: 0.88f, Girth: 1.12f, Head: 1.14f);

    public static readonly Physique Child = new(Size: 0.84f, Legs: 0.94f, Torso: 0.96f, Girth: 0.96f, Head: 1.06f);
    public static readonly Physique SmallChild = new(Size: 0.76f, Legs: 0.86f, Torso: 0.94f, Girth: 1.02f, Head: 1.1f);
    public static readonly Physique Tall = new(Legs: 1.22f, Torso: 1.1f, Girth: 0.94f, Head: 0.86f);
    public static readonly Physique TallAndSlim = new(Legs: 1.28f, Torso: 1.08f, Girth: 0.84f, Head: 0.85f);
    public static readonly Physique Broad = new(Legs: 1.16f, Torso: 1.16f, Girth: 1.24f, Head: 0.84f);
    public static readonly Physique Round = new(Size: 0.96f, Legs: 0.94f, Torso: 1.06f, Girth: 1.34f, Head: 0.92f);
    public static readonly Physique Short = new(Size: 0.9f, Legs: 0.92f, Torso: 1.02f, Girth: 1.06f, Head: 0.94f);
    public static readonly Physique Slim = new(Legs: 1.1f, Torso: 1.04f, Girth: 0.86f, Head: 0.92f);
    public static readonly Physique Elderly = new(Size: 0.94f, Legs: 1.02f, Torso: 1.04f, Girth: 0.92f, Head: 0.9f, Stoop: 7);
    public static readonly Physique ElderlyAndRound = new(Size: 0.9f, Legs: 0.9f, Torso: 1.04f, Girth: 1.22f, Head: 0.92f, Stoop: 6);

    const float StandardHip = 0.6f;
    const float StandardShoulder = 1.2f;
    const float StandardShoulderWidth = 0.4f;
    const float StandardHipWidth = 0.2f;
    const float StandardNeck = 0.75f;

    /// <summary>From the shoulder to the middle of the palm, along the arm.</summary>
    const float StandardReach = 0.51f;

    /// <summary>From the middle of the head down to the mouth.</summary>
    const float StandardChin = 0.4f;

    /// <summary>The height of the hips above the feet, in the figure's own units.</summary>
    public float HipHeight => StandardHip * Legs;

    /// <summary>How much wider arms and legs are than drawn.</summary>
    public float LimbWidth => 1 + (Girth - 1) / 2;

    public float HeadTilt => Stoop * 1.5f;

    public Vec2 Hip => (StandardHipWidth * LimbWidth, HipHeight);

    public Vec2 Shoulder => Upper((StandardShoulderWidth * (1 + (Girth - 1) * 0.6f) / Girth, StandardShoulder));

    /// <summary>A stoop bows the head into the shoulders as well.</summary>
    public Vec2 HeadCentre => Upper((0, StandardShoulder)) + Turn((0, StandardNeck * Head * (1 - Stoop / 50)), HeadTilt);

    public Vec2 Mouth => HeadCentre + Turn((0, -StandardChin * Head), HeadTilt);

    /// <summary>The middle of the palm of an arm turned out by the given angle, seen from its shoulder.</summary>
    public Vec2 Palm(float armAngle) => Turn((0, -StandardReach * Torso), armAngle + Stoop);

    /// <summary>Where a point of the body as drawn, from the hips up, comes to lie.</summary>
    public Vec2 Upper(Vec2 drawn) => (0, HipHeight) + Turn((drawn.x * Girth, (drawn.y - StandardHip) * Torso), Stoop);

    /// <summary>Lays the body's own pictures, which are drawn from the feet, over the body.</summary>
    public void PoseTorso(Node node)
    {
        node.LocalPosition = Upper(Vec2.Zero);
        node.LocalScale = (Girth, Torso, 1);
        node.LocalAngles = (0, 0, Stoop);
    }

    /// <summary>A cape hangs from the shoulders to the feet, however long the legs.</summary>
    public void PoseCape(Node node) => node.LocalScale = (Girth, Upper((0, StandardShoulder)).y / StandardShoulder, 1);

    public void PoseHead(Node node)
    {
        node.LocalPosition = HeadCentre;
        node.LocalScale = Vec3.One * Head;
        node.LocalAngles = (0, 0, HeadTilt);
    }

    static Vec2 Turn(Vec2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return (point.x * cos - point.y * sin, point.x * sin + point.y * cos);
    }
}
