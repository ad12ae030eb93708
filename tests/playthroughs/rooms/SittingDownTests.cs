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
            // Held by its head, its feet hang far in front of the seat; held by its feet, they are on the seat.
            foreach (var (point, grip) in PointsOver(place).SelectMany(point => new[] { (point, 0.85f), (point, 0.15f) }))
            {
                LetGoWithTheFingerAt(game, dog, point, grip);
                if (dog.parentVessel != place && !IsDrawnInFront(dog.parentVessel, place, point))
                    missed.Add($"{place.Node.Path} at {point}, held at {grip} of its height: {dog.parentVessel?.Node.Path ?? "the floor"}");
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
    [InlineData(1280, 720, 0.5f, true)]
    [InlineData(1280, 720, 0.95f, false)]
    [InlineData(1280, 720, 0.95f, true)]
    [InlineData(1024, 768, 0.95f, true)]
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

        LetGoWithTheFingerAt(game, baby, PointsOver(bed)[1], 0.5f);

        Assert.Same(bed, baby.parentVessel);
        Assert.Equal(CharaBaby.Asleep, baby.Node.GetInChildren<Skeleton>()!.AnimationName);
    }

    /// <summary>
    /// Where a child's finger would let a character go over a place: along what is drawn of it, on its back or headboard, just over
    /// the line on which it sits or lies, and on the front of the cushion or mattress under that line.
    /// </summary>
    static List<Vec2> PointsOver(Vessel place)
    {
        var drawn = Drawing(place);
        var line = SeatLine(place);
        float[] ys = [Maths.Lerp(line, drawn.YMax, 0.7f), line + 0.2f, line - 0.3f];
        return
        [
            .. new[] { 0.15f, 0.5f, 0.85f }.SelectMany(share => ys.Select(y => new Vec2(Maths.Lerp(drawn.XMin, drawn.XMax, share), y)))
                .Where(drawn.Contains),
        ];
    }

    /// <summary>
    /// A smaller seat or bed drawn over the same point, or a place straight under the finger that the character falls onto, as the
    /// stretcher in the back of an ambulance.
    /// </summary>
    static bool IsDrawnInFront(Vessel? landed, Vessel place, Vec2 point) =>
        landed is Chair or Bed_Vessel && Drawing(landed) is var drawn && drawn.Contains(point) && drawn.width * drawn.height < Drawing(place).width * Drawing(place).height
        || landed?.this_Coll2D.Bounds.Rect is { } under && under.XMin <= point.x && point.x <= under.XMax && under.YMax <= point.y;

    static Rect Drawing(Vessel place) => (place.Get<Renderer>() ?? place.Node.Parent?.Get<Renderer>())?.Bounds.Rect ?? Reach.AreaOf(place.Node);

    static float SeatLine(Vessel seat) => seat.pointCount > 0 ? seat.Node.Children[0].Position.y : Reach.AreaOf(seat.Node).Center.y;

    static List<Vessel> Places(Play game) =>
    [
        .. game.RoomRoot.GetAllInChildren<Vessel>()
            .Where(place => place is Chair or Bed_Vessel && place is { canUseVessel: true, Enabled: true } && place.GetInParent<Goods>() is null),
    ];

    /// <summary>Takes a character at a height of what is drawn of it, carries it until the finger is at a point, and lets it go there.</summary>
    static void LetGoWithTheFingerAt(Play game, Goods goods, Vec2 point, float grip)
    {
        var area = Reach.AreaOf(goods.Node);
        var at = new[] { 0.5f, 0.35f, 0.65f }.Select(share => game.ToScreen(new Vec2(Maths.Lerp(area.XMin, area.XMax, share), Maths.Lerp(area.YMin, area.YMax, grip))))
            .Cast<Vec2?>().FirstOrDefault(screen => Reach.TakerAt(screen!.Value) == goods.Node);
        var finger = (at is { } screenPoint ? game.HoldAt(screenPoint) : game.Hold(goods)).Stay(0.2f);
        finger.MoveTo(point).Stay(0.1f).Lift();
        game.Seconds(1.2f);
    }
}
