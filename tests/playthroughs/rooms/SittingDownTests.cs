using Lumo.Content.Pregnant;

namespace Lumo.Tests;

/// <summary>Seats and beds take whoever is let go over what is drawn of them, as a child lets go: anywhere on the drawing.</summary>
public class SittingDownTests
{
    [Theory]
    [MemberData(nameof(RestartTests.Rooms), MemberType = typeof(RestartTests))]
    public void A_character_let_go_anywhere_over_a_seat_or_a_bed_sits_or_lies_in_it(RoomNameType room)
    {
        using var game = RestartTests.Unlocked(room);
        var dog = game.PullFromTray("human_gou");
        var missed = new List<string>();
        foreach (var place in Places(game))
        {
            foreach (var point in PointsOver(place))
            {
                LetGoWithItsMiddleAt(game, dog, point);
                if (dog.parentVessel != place)
                    missed.Add($"{place.Node.Path} at {point}: {dog.parentVessel?.Node.Path ?? "the floor"}");
            }
        }
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    /// <summary>
    /// The dog that the guide has the child take out of the bag, taken by its head or by its feet and let go where the guide's hand
    /// leads or in the middle of the screen, with the tray still open: it sits on the bench in front of it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.8f, false)]
    [InlineData(1280, 720, 0.2f, false)]
    [InlineData(1280, 720, 0.8f, true)]
    [InlineData(1024, 768, 0.2f, true)]
    [InlineData(1680, 720, 0.5f, true)]
    public void The_dog_let_go_where_the_guide_leads_sits_on_the_bench(int width, int height, float grip, bool inTheMiddle)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height) });
        game.Pupil.FollowUntil(() => game.Room == RoomNameType.EmergencyRoom && game.Tray.isBanShiOpen && game.Pupil.SeesHand && !game.Guide.hintHand.IsTapping);
        var card = game.InTray(BagBanTitleType.chara).First(goods => goods.Name.Contains("human_gou", StringComparison.Ordinal));
        var area = Reach.AreaOf(card.Node);
        // Where the hand goes before it lifts and vanishes.
        var to = game.Pupil.Fingertip;
        for (var frame = 0; frame < 300 && game.Pupil.SeesHand; frame++)
            to = game.Frames(1).Pupil.SeesHand ? game.Pupil.Fingertip : to;
        var finger = game.HoldAt(game.ToScreen(new Vec2(area.Center.x, Maths.Lerp(area.YMin, area.YMax, grip))));
        finger.MoveOnScreen(finger.Position + new Vec2(width / 20f, -height / 10f), frames: 3).MoveOnScreen(inTheMiddle ? new Vec2(width, height) / 2 : to, frames: 4)
            .Stay(0.1f).Lift();
        game.Seconds(1.5f);

        var dog = game.RoomRoot.GetAllInChildren<Character>().First(goods => goods.Name.Contains("human_gou", StringComparison.Ordinal));
        Assert.True(dog.parentVessel is Chair, $"the dog stands at {dog.pos} in {dog.parentVessel?.Node.Path ?? "nothing"}");
    }

    [Fact]
    public void The_car_bed_in_the_baby_room_takes_a_baby_who_falls_asleep()
    {
        using var game = Play.InRoom(RoomNameType.BabyRoom).Seconds(1);
        var bed = game.Find<Ba_CarBedVessel>("carBed");
        var baby = game.Find<CharaBaby>(Babies.All[1].Name);

        LetGoWithItsMiddleAt(game, baby, PointsOver(bed)[1]);

        Assert.Same(bed, baby.parentVessel);
        Assert.Equal(CharaBaby.Asleep, baby.Node.GetInChildren<Skeleton>()!.AnimationName);
    }

    /// <summary>Where a child would let a character go over a place: its middle along the place, a little under and over the line on which it sits or lies.</summary>
    static List<Vec2> PointsOver(Vessel place)
    {
        var along = place is Bed_Vessel ? Drawing(place) : Reach.AreaOf(place.Node);
        float[] ys = [SeatLine(place) - 0.4f, SeatLine(place) + 0.4f];
        return [.. new[] { 0.2f, 0.5f, 0.8f }.SelectMany(share => ys.Select(y => new Vec2(Maths.Lerp(along.XMin, along.XMax, share), y)))];
    }

    static float SeatLine(Vessel seat) => seat.pointCount > 0 ? seat.Node.Children[0].Position.y : Reach.AreaOf(seat.Node).Center.y;

    static Rect Drawing(Vessel place) => (place.Get<Renderer>() ?? place.Node.Parent?.Get<Renderer>())?.Bounds.Rect ?? Reach.AreaOf(place.Node);

    static List<Vessel> Places(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<Vessel>()
            .Where(place => place is Chair or Bed_Vessel && place is { canUseVessel: true, Enabled: true } && place.GetInParent<Goods>() is null),
    ];

    /// <summary>Carries a goods until the middle of what is drawn of it is at a point, and lets it go there.</summary>
    static void LetGoWithItsMiddleAt(Play game, Goods goods, Vec2 point)
    {
        var finger = game.Hold(goods).Stay(0.2f);
        var offset = game.ToWorld(finger.Position) - Reach.AreaOf(goods.Node).Center;
        finger.MoveTo(point + offset).Stay(0.1f).Lift();
        game.Seconds(1.2f);
    }
}
