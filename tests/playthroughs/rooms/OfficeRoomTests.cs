/*
 * Plays the office: the owl clock, the photo bench, the fireplace, the award showcase and the fish
 * tank. Clock tests start through InOfficeAt, which sets the runtime's start time, so the expected
 * words and angles can be worked out beforehand. TellingTime is also tested by itself, without a
 * play. The fish test steps frame by frame, because its rules must hold during the movement and
 * not just at the end.
 */
namespace Lumo.Tests;

/// <summary>Playing in the office.</summary>
public class OfficeRoomTests
{
    const RoomNameType Office = RoomNameType.OfficeRoom;

    /// <summary>
    /// Sets the start time while the runtime is being wired up, so the clock has the chosen hour
    /// and minute from the beginning. The date has no part in the checks.
    /// </summary>
    static Play InOfficeAt(int hour, int minute, string language = "en") => Play.InRoom(Office, new PlayOptions
    {
        Language = language,
        Wire = runtime => runtime.Time.StartedAt = new DateTimeOffset(2026, 3, 2, hour, minute, 0, TimeSpan.Zero),
    });

    /// <summary>
    /// Turns a counter-clockwise z angle into clockwise degrees from 12. A hand at z = 255 gives
    /// 465 % 360 = 105, and one at -105 gives 825 % 360 = 105 too, so either way of storing the
    /// angle works.
    /// </summary>
    static float Clockwise(Node hand) => (720 - hand.LocalAngles.z) % 360;

    /// <summary>
    /// English uses the twelve-hour clock but keeps 0 at midnight, and splits 59 into 50 and 9.
    /// Chinese builds numbers from tens, so 20 becomes "2 10" and 45 becomes "4 10 5", with 11
    /// taken from a twelve-hour 11 as "10 1".
    /// </summary>
    [Theory]
    [InlineData(12, 5, false, "now 12 5 pm")]
    [InlineData(0, 0, false, "now 0 0 am")]
    [InlineData(23, 40, false, "now 11 40 pm")]
    [InlineData(21, 59, false, "now 9 50 9 pm")]
    [InlineData(20, 20, true, "time 2 10 dian 2 10 fen")]
    [InlineData(11, 45, true, "time 10 1 dian 4 10 5 fen")]
    [InlineData(10, 0, true, "time 10 dian 24 fen")]
    public void The_time_is_put_into_words(int hour, int minute, bool isChinese, string words) =>
        Assert.Equal(words, string.Join(' ', TellingTime.SpeakTime(hour, minute, isChinese)));

    [Theory]
    [InlineData("en", "en_sd_now en_sd_3 en_sd_7 en_sd_pm")]
    [InlineData("zh-CN", "sd_time sd_10 sd_5 sd_dian sd_7 sd_fen")]
    public void The_owl_says_the_time_once_however_often_it_is_tapped(string language, string clips)
    {
        using var game = InOfficeAt(15, 7, language);
        List<string> Said() => [.. game.Heard.Where(clip => clip.Contains("sd_"))];

        // The first tap starts one clip at once. The list of heard clips is then cleared, so what
        // follows the second tap is added to the opening without counting it twice. Had that tap
        // restarted the speech, the opening word would appear again.
        var opening = Assert.Single(game.Tap("owlClock").Heard, clip => clip.Contains("sd_"));
        game.Runtime.State<Speakers>().ForgetPlayed();
        game.Tap("owlClock").Seconds(8);

        Assert.Equal(clips, string.Join(' ', [opening, .. Said()]));
    }

    [Fact]
    public void The_hands_show_the_time_and_keep_turning()
    {
        using var game = InOfficeAt(15, 30);
        var (hour, minute) = (game.Find("owlClock").RequireChild("h"), game.Find("owlClock").RequireChild("m"));
        // At 15:30 the hour hand is at 3.5 × 30 = 105 degrees and the minute hand at 30 × 6 = 180.
        // Six minutes later they are at 3.6 × 30 = 108 and 36 × 6 = 216.
        Assert.Equal(105, Clockwise(hour), 0.1f);
        Assert.Equal(180, Clockwise(minute), 0.5f);

        game.Seconds(360);

        Assert.Equal(108, Clockwise(hour), 0.1f);
        Assert.Equal(216, Clockwise(minute), 0.5f);
    }

    [Fact]
    public void A_photo_is_taken_and_can_be_carried_off()
    {
        using var game = Play.InRoom(Office).PanTo(20);
        var sitter = game.PullFromTray("human_gou");
        game.CloseTray().Drag(sitter, onto: "photoBench").Tap("camera").Seconds(2);

        var photo = game.Find<Snapshot>();
        game.Drag(photo, to: (19, -4.5f));

        Assert.NotNull(photo.Node.RequireChild("Photo").Get<Sprite>()!.Picture);
        Assert.Equal(19, photo.pos.x, 0.7f);
    }

    [Fact]
    public void Firewood_burns_and_grows_back_and_the_showcase_keeps_only_awards()
    {
        using var game = Play.InRoom(Office);

        // Waits for the fire's "dj" animation before giving the wood 1.2 seconds to disappear. The
        // later wait has no fixed time and ends when new firewood is there.
        game.Drag("firewood", onto: "hearth").WaitUntil(() => game.Find<FireplaceVessel>().fireSkAnim.AnimationName == "dj").Seconds(1.2f);
        Assert.False(game.Has("firewood"));
        game.WaitUntil(() => game.Has("firewood"));

        // The cup is taken out first, so the niche is empty when it refuses the magnifier and then
        // accepts the medal.
        game.Drag("goldCup", to: (12, -4.5f)).Drag("magnifier", onto: "niche1");
        Assert.Empty(game.Find<Vessel>("niche1").childGoodss);
        game.Drag("medal", onto: "niche1").GoBack().Enter(Office);
        Assert.Equal("medal", game.Find<Vessel>("niche1").childGoodss.Single().Name);
    }

    [Fact]
    public void Fish_face_their_way_stay_in_their_water_and_survive_a_range_without_water()
    {
        using var game = Play.InRoom(Office);
        var fish = game.Find("clownfish");
        var travelled = 0f;
        for (var frame = 0; frame < 1200; frame++)
        {
            var before = fish.LocalPosition.x;
            game.Frames(1);
            travelled += Math.Abs(fish.LocalPosition.x - before);
            // Step and horizontal scale must have the same sign, so a fish swimming left is
            // mirrored. The small margin lets rounding through.
            Assert.True((fish.LocalPosition.x - before) * fish.LocalScale.x >= -0.001f);
            Assert.InRange(fish.LocalPosition.x, -1.2f, 1.2f);
        }
        // Without this a fish that stood still would pass the two checks in the loop.
        Assert.True(travelled > 0.5f);

        var range = fish.Get<Port_FishMove>()!.fishMoveRange;
        (range.lRangePoint.LocalPosition, range.rRangePoint.LocalPosition) = ((10, 10, 0), (12, 12, 0));
        // The range is moved to where there is no water, and the next point is then its middle:
        // (10 + 12) / 2 = 11 on both axes.
        Assert.Equal(new Vec3(11, 11, 0), range.GetNextPoint());
    }
}
