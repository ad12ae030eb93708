namespace Lumo.Content;

/// <summary>Declares what the pharmacy's scanner can read.</summary>
public static class Medicines
{
    /// <summary>White, so that it takes the colour of the medicine.</summary>
    public const string Drop = "drinks/kettles/drop";

    const float PouringAngle = 125;

    /// <summary>A packet, a jar or a tube.</summary>
    public static Kind Packet(int id, string picture) => Toy.Of<Medicine>(id, picture);

    /// <summary>A bottle that turns over while it is held, and lets its bits fall from the mark "nozzle".</summary>
    public static Kind Bottle(int id, string picture, SoundType sound, string bits, string tone) => Toy.Of<MedicinePar>(id, picture, bottle =>
    {
        (bottle.dragSoundType, bottle.dragRotateZ) = (sound, PouringAngle);
        bottle.offset = Turned(bottle.offset.y);
        var potion = bottle.Node.ChildAtMark("potion", Picture.Load(picture), "nozzle")!;
        potion.SiblingIndex = 0;
        potion.AddParticles(bits).Stream(7).Toward(90, spread: 15).Speed(0.4f).Gravity(5).Life(0.55f).Size(0.5f, 0.7f)
            .Tint(Palette.Tone(tone)).InWorld().AtOrder(-1);
    });

    /// <summary>A bottle turns about its foot, which must swing round for its middle to stay under the finger.</summary>
    static Vec2 Turned(float height) =>
        new Vec2(-MathF.Sin(float.DegreesToRadians(PouringAngle)), MathF.Cos(float.DegreesToRadians(PouringAngle))) * height;
}
