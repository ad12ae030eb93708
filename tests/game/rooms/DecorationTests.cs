/*
 * Tries the animated and tappable things of several rooms: neon sign, parrot, television,
 * crocodile, computer and light box. Each test enters the room where the thing stands, taps it or
 * lets time run, and then reads the animation name, the active nodes or the list of sounds heard.
 * Ignored taps are proved by counting, as two quick taps must leave the trace of one.
 */
namespace Lumo.Tests;

/// <summary>The things that run by themselves or act when tapped, each tried where it stands.</summary>
public class DecorationTests
{
    /// <summary>
    /// Fails unless exactly one member is active, and returns its position: off, on, off gives 1.
    /// </summary>
    static int Shown(IEnumerable<Node?> members) => Assert.Single(members.Index(), member => member.Item!.ActiveSelf).Index;

    [Fact]
    public void The_neon_sign_lights_one_fish_at_a_time_and_goes_on_where_it_stopped()
    {
        using var game = Play.InRoom(RoomNameType.PatientRoom2);
        var sign = game.Find<P2_NeonLight>();
        // Waiting for light 0 and then light 1 pins the clock to the moment light 1 comes on,
        // whatever the sign showed at first.
        game.WaitUntil(() => Shown(sign.lights) == 0).WaitUntil(() => Shown(sign.lights) == 1).Seconds(0.75f);
        Assert.Equal(2, Shown(sign.lights));

        sign.Node.SetActive(false);
        game.Seconds(1);
        sign.Node.SetActive(true);
        // Light 1 came on 0.75 + 0.25 = 1 second of active time ago, and the sign has wrapped
        // round to light 0. The second spent switched off must not count, and the time gathered
        // before it must not be lost.
        game.Seconds(0.25f);

        Assert.Equal(0, Shown(sign.lights));
    }

    [Fact]
    public void The_parrot_finishes_a_trick_before_the_next_and_left_to_itself_does_only_as_many_as_it_is_told()
    {
        using var game = Play.InRoom(RoomNameType.PatientRoom2);
        var parrot = game.Find<PlayAnimRandomTime>("parrot");
        var (tricks, rests) = (0, 0);
        (parrot.onTargetAnimPlay, parrot.onAnimBackPlay) = (() => tricks++, () => rests++);

        game.Tap(parrot).Tap(parrot).Seconds(4);
        // The second tap falls into the running trick and is dropped, not queued: one trick and
        // one return to rest.
        Assert.Equal((1, 1), (tricks, rests));

        // A second component on the same parrot plays by itself and adds to the same counter. That
        // counter stands at 1, so two loops end at 3, and the long wait shows that no further one
        // follows.
        parrot.Node.Add<PlayAnimRandomTime>(timer =>
            (timer.animNames, timer.randomPlay, timer.loopsTimes, timer.onTargetAnimPlay) = (["flap"], true, 2, () => tricks++));
        game.Seconds(3.9f);
        Assert.Equal(1, tricks);
        game.Seconds(20);
        Assert.Equal(3, tricks);
    }

    [Fact]
    public void The_television_steps_through_its_cartoons_and_shuffled_never_repeats_one_unless_it_has_no_other()
    {
        using var game = Play.InRoom(RoomNameType.MouthRoom);
        var television = game.Find<PlayAnimRandom_Click>();
        List<string> Watch(int taps) => [.. Enumerable.Range(0, taps).Select(_ => game.Tap(television).Find<Skeleton>(television).AnimationName)];

        Assert.Equal(["dancing", "jumping", "brushing"], Watch(3));

        television.isPlayInOrder = false;
        var shuffled = Watch(12);
        // Twelve taps make eleven neighbouring pairs, and no pair may hold the same cartoon twice.
        Assert.All(shuffled.Zip(shuffled.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        (television.animNames, television.nowPlayIndex) = (["dancing"], 0);
        Assert.Equal(["dancing", "dancing"], Watch(2));
    }

    [Fact]
    public void The_crocodile_takes_no_tap_while_it_snaps()
    {
        using var game = Play.InRoom(RoomNameType.MouthRoom);

        game.Tap("crocodile").Tap("crocodile").Seconds(1.5f);
        Assert.Equal("moren", game.Find<Skeleton>("crocodile").AnimationName);

        // Three taps in all but two sounds: the one made during the snap was silent.
        Assert.Equal(2, game.Tap("crocodile").Heard.Count(sound => sound == "clickBone"));
    }

    [Fact]
    public void A_machine_with_a_running_sound_hums_from_one_tap_to_the_next()
    {
        using var game = Play.InRoom(RoomNameType.RadialRoom);
        var computer = game.Find<ClickPlaySkel>("computer");
        // A hum is any source that is both playing and looping, so a short click does not count.
        static bool Hums() => AudioManager.Instance.SourceItems.Any(item => item.audioSource is { IsPlaying: true, Loop: true });

        game.Tap(computer).Tap(computer);
        Assert.Equal(["radopcomputer", "radclcomputer"], game.Heard.Where(sound => sound.EndsWith("computer")));

        computer.soundalways = true;
        game.Tap(computer).Seconds(5);
        // Five seconds on, the loop still runs, so it is the next tap that ends it.
        Assert.Equal(("dian", true), (computer.skeletonAnimation.AnimationName, Hums()));
        game.Tap(computer);
        Assert.Equal(("moren", false), (computer.skeletonAnimation.AnimationName, Hums()));
    }

    [Fact]
    public void The_light_box_clicks_off_and_on_with_sounds_of_its_own()
    {
        using var game = Play.InRoom(RoomNameType.RadialRoom);

        game.Tap("filmViewer").Tap("filmViewer");

        // The box starts lit, so the closing sound comes first.
        Assert.Equal(["radcloseLight", "radopenLight"], game.Heard.Where(sound => sound.StartsWith("rad") && sound.EndsWith("Light")));
    }
}
