/*
 * Tries things that answer a tap or the passing of time with particles or a voice. Two tests build
 * their own object with Stand, and the other two use things that already stand in a room. Sounds
 * are read from the game's running list of what was heard, so the order of taps and checks
 * matters.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Things that answer with particles or a sound.</summary>
public class SmallEffectTests
{
    [Fact]
    public void A_tap_switches_particles_off_silently_and_on_with_their_sound()
    {
        using var game = Ward.Open();
        var machine = Stand(game, root => root.Add<ClickPlayEffect>(effect =>
            (effect.par, effect.isPlay, effect.soundType) = (root.AddParticles(Bits.Bubble).Stream(5).OnDemand(), true, SoundType.dropWater)));
        var bubbles = machine.Get<Particles>()!;
        Assert.True(bubbles.IsEmitting);

        // This check has to come before the second tap, since a sound once heard stays in the
        // list.
        Assert.DoesNotContain("dropWater", game.Tap(machine).Heard);
        Assert.False(bubbles.IsEmitting);

        Assert.Contains("dropWater", game.Tap(machine).Heard);
        Assert.True(bubbles.IsEmitting);
    }

    [Fact]
    public void Resting_particles_are_pulled_to_their_target_after_the_delay_and_then_the_object_hides()
    {
        using var game = Ward.Open();
        var purse = new Node("purse") { Position = (5, 3, 0) };
        var coins = Stand(game, root =>
        {
            // With no speed of their own, the particles can get nearer to the purse only by being
            // pulled. A life of 3 seconds keeps them alive until the second measurement, at about
            // 2.5 seconds.
            root.AddParticles(Bits.Star).Burst(3).Speed(0).Life(3).InWorld();
            root.Add<ParMove>().target = purse;
        });
        // Reads the first live particle, so it can be called only while there is one.
        float Gap() => Vec2.Distance(coins.Get<Particles>()!.Live[0].Position.XY, purse.Position.XY);

        game.Seconds(0.9f);
        Assert.True(Gap() > 10);
        game.Seconds(1.6f);
        Assert.True(Gap() < 0.1f);
        Assert.False(game.Seconds(1).Has(coins));
    }

    [Fact]
    public void The_tooth_sign_bursts_into_stars_at_every_tap_and_reuses_them()
    {
        using var game = Play.InRoom(RoomNameType.MouthRoom);
        var stars = StarEffects.ColourBurst.Template.Name;
        var burst = game.Tap("toothSign").Find(stars);

        Assert.False(game.Seconds(2).Has(stars));

        // The same node must come back instead of a new one, and the count below makes sure that
        // it really bursts again and is not just shown empty.
        Assert.Same(burst, game.Tap("toothSign").Frames(5).Find(stars));
        Assert.NotEqual(0, burst.GetInChildren<Particles>()!.Count);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void A_talking_thing_says_its_line_three_times_unless_it_has_no_limit(bool limited, int lines)
    {
        using var game = Play.InRoom(RoomNameType.PsychicRoom);
        game.Find<ClickPlayVoice>("parrot").isLimitTimes = limited;

        // Five taps in both cases: with the limit, the last two must stay silent.
        for (var tap = 0; tap < 5; tap++)
            game.Tap("parrot").Seconds(0.5f);

        Assert.Equal(lines, game.Heard.Count(sound => sound == nameof(SoundType.niao)));
    }

    /// <summary>
    /// A node without a button is accepted too, as not everything built here is meant to be tapped.
    /// </summary>
    static Node Stand(Play game, Action<Node> build)
    {
        var node = new Template("thing", build).Instantiate(game.RoomRoot, game.ToWorld(game.ScreenCenter));
        node.Get<MyCollButton>()?.InitAll();
        game.Frames(2);
        return node;
    }
}
