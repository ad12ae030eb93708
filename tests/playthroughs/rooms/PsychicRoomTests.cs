/*
 * Tries out the counselling room's seats, toys and cabinet, including what happens when the player
 * leaves or restarts midway. Each test runs in its own Play. Seat puts a character on a named
 * vessel and confirms it, so the piano and ball tests can take a seated child for granted. Toys
 * kept in the cabinet can be used only after its "Closed" child has been tapped, which is why
 * those tests open it first.
 */
namespace Lumo.Tests;

/// <summary>Playing in the counselling room.</summary>
public class PsychicRoomTests
{
    const RoomNameType Counselling = RoomNameType.PsychicRoom;

    /// <summary>
    /// The name given must be that of the vessel itself, as it is compared with the child's parent.
    /// A child who landed nowhere has no parent and fails here.
    /// </summary>
    static Character Seat(Play game, string seat)
    {
        var child = game.PullFromTray("human_gou");
        game.CloseTray().Drag(child, onto: seat);
        Assert.Equal(seat, child.parentVessel?.Name);
        return child;
    }

    [Fact]
    public void The_piano_plays_while_somebody_sits_at_it()
    {
        using var game = Play.InRoom(Counselling);
        var pianist = Seat(game, "pianoStool");
        Assert.Contains("psyPiano", game.Heard);
        Assert.True(game.Has("notes"));

        game.Drag(pianist, to: (-9, -3.6f));

        // Both are checked, since hidden notes alone would not show that the particles had
        // stopped.
        Assert.False(game.Has("notes") || game.Find<PianoChair>().particle.IsEmitting);
    }

    [Fact]
    public void The_ball_throws_its_rider_up_and_lets_go_when_it_has_landed()
    {
        using var game = Play.InRoom(Counselling);
        var rider = Seat(game, "saddle");
        var height = rider.pos.y;

        game.Tap("relaxBall").WaitUntil(() => rider.pos.y > height + 1.5f);
        // The collider is off during the flight, so the rider cannot be grabbed in mid-air. The
        // drag further down works only if landing has switched it on again.
        Assert.False(rider.this_Coll2D.Enabled);
        game.Seconds(1.5f);
        Assert.Equal(height, rider.pos.y, 0.01f);

        game.Drag(rider, to: (12, -3.8f));
        Assert.Null(rider.parentVessel);
    }

    [Fact]
    public void Leaving_in_mid_bounce_leaves_the_rider_touchable_and_in_shape()
    {
        using var game = Play.InRoom(Counselling);
        var rider = Seat(game, "saddle");
        // FindAll makes its list at once, so the count is fixed before the bounce switches
        // colliders off.
        var colliders = rider.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        game.Tap("relaxBall");
        Assert.False(rider.this_Coll2D.Enabled);

        // The three seconds in another room give any unfinished bounce time to do harm before the
        // same character is pulled out again.
        game.GoBack().Enter(RoomNameType.OfficeRoom).Seconds(3);

        var again = game.PullFromTray("human_gou");
        Assert.Equal(colliders.Count, again.GetAllInChildren<Collider>().Count(collider => collider.Enabled));
        Assert.Equal(again.defScale, again.localScale);
    }

    [Fact]
    public void Toys_answer_with_their_own_sounds_and_the_mood_is_remembered()
    {
        using var game = Play.InRoom(Counselling);

        game.Tap("doll").Tap("punchBall").Tap("squeakyChicken").Tap("moodBoard");
        // The whole list is compared in order, so the mood board must add no sound with this
        // prefix.
        Assert.Equal(["psyShabao", "psyQuanji", "psychecken"], game.Heard.Where(sound => sound.StartsWith("psy")));

        game.Tap(game.Find("toyCabinet").RequireChild("Closed")).Tap("jackInTheBox");
        Assert.Equal("dian", game.Find<Toy_PlayAnim>("jackInTheBox").skAnim.AnimationName);

        game.CloseWindowAndRestart().Enter(Counselling);
        Assert.Equal("sad", game.Find<SwitchScreen>("moodBoard").screen_SR.Picture!.Name);
    }

    [Fact]
    public void The_metronome_ticks_from_one_tap_to_the_next_and_the_xylophone_sounds_whenever_it_is_picked_up()
    {
        using var game = Play.InRoom(Counselling);
        var metronome = game.Find<ClickPlaySkelToy>("metronome").skeletonAnimation;

        game.Tap("metronome").Seconds(3);
        // Still ticking after three seconds, so the animation ends by the second tap and not by
        // itself. Each tap sounds once, hence the count of two.
        Assert.Equal("dian", metronome.AnimationName);
        game.Tap("metronome");
        Assert.Equal("moren", metronome.AnimationName);
        Assert.Equal(2, game.Heard.Count(sound => sound == "zhongbiaozoushu"));

        for (var pick = 0; pick < 3; pick++)
            game.Hold("xylophone").Lift();
        // Only the beginning of the sound's name is compared, so the three picks may sound
        // different variants.
        Assert.Equal(3, game.Heard.Count(sound => sound.StartsWith("clickEmptyDish")));
    }

    [Fact]
    public void The_jack_in_the_box_can_be_carried_to_the_far_end_of_the_room()
    {
        using var game = Play.InRoom(Counselling);

        game.Tap(game.Find("toyCabinet").RequireChild("Closed")).Drag("jackInTheBox", to: (-22, -4));

        Assert.Equal(-22, game.Find("jackInTheBox").Position.x, 0.3f);
    }

    [Fact]
    public void A_star_waits_behind_the_cabinet_doors_and_flies_off_to_the_moon_the_first_time_they_open()
    {
        using var game = Play.InRoom(Counselling);
        var (cabinet, moon) = (game.Find("toyCabinet"), game.Find("moonStar").Position);
        Assert.False(game.Has("wishingStar"));

        game.Tap(cabinet.RequireChild("Closed")).Seconds(0.3f);
        // The lower bound is the moon and the upper one the cabinet, so the star has to be caught
        // on its way to the left.
        Assert.InRange(game.Find("wishingStar").Position.x, moon.x, cabinet.Position.x);
        game.Seconds(1.2f);

        Assert.False(game.Has("wishingStar"));
        Assert.Contains(game.RoomRoot.GetAllInChildren<Effect>(), sparkle => Vec3.Distance(sparkle.Node.Position, moon) < 0.1f);
        // Shuts and reopens the cabinet, then looks after the same 0.3 seconds at which the star
        // was in flight the first time.
        game.Tap(cabinet.RequireChild("Opened")).Tap(cabinet.RequireChild("Closed")).Seconds(0.3f);
        Assert.False(game.Has("wishingStar"));
    }
}
