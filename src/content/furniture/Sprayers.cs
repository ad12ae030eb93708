namespace Lumo.Content;

/// <summary>Dispensers on the wall that puff when they are touched.</summary>
public static class Sprayers
{
    /// <summary>The picture marks its "nozzle", from which mist or the given bits fall.</summary>
    public static Piece Sprayer(this RoomLayout room, string name, string picture, Vec2 at, SoundType sound, string bits = Bits.RoundPuff)
    {
        var sprayer = room.Prop(name, picture, at);
        var puff = sprayer.Point("nozzle").AddParticles(bits, Bits.Sparkle)
            .Burst(14).Toward(-90, spread: 35).Speed(1, 3).Drag(2.5f).Size(0.3f, 0.6f).Life(0.9f).Fade(0, 0.5f).OnDemand();
        sprayer.Node.AddTouchBox(sprayer.Picture);
        sprayer.Node.AddQuietButton();
        sprayer.Node.Add<DownPlayEffect>(effect => (effect.par, effect.soundType) = (puff, sound));
        return sprayer;
    }
}
