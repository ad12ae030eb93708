/*
 * Puts characters on chairs, in beds, on a rope, on a horse and in a dolls' house, and checks
 * their pose, place and what their hands and head hold. Several tests restart the game halfway:
 * objects found before Restart belong to the old run, so characters and beds must be looked up
 * again by name afterwards. The waits in Seconds let movements end before anything is measured.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Characters on chairs and in beds.</summary>
public class SeatTests
{
    [Fact]
    public void A_seated_character_with_its_toy_hat_and_glasses_is_as_it_was_left_after_a_restart()
    {
        using var game = Open();
        var dog = game.PullFromTray("human_gou");
        game.Drag(dog, onto: "bench").Drag("teddy", onto: dog.rHandVessel.HitPointTf);
        game.Drag(game.Bring("crown"), onto: dog.HeadVessel).Drag(game.Bring("sunglasses"), onto: dog.HeadVessel).Seconds(1);
        string[] names = ["human_gou", "teddy", "crown", "sunglasses"];
        // ToList reads the places now. Left lazy, the query would run only in the check after the
        // restart and compare the new places with themselves.
        var places = names.Select(name => game.Goods(name).localPos.XY).ToList();

        game.Restart();

        dog = game.Find<Character>("human_gou");
        Assert.Equal(("bench", "teddy", "crown sunglasses"), (dog.parentVessel?.Name, dog.rHandVessel.Names(), dog.HeadVessel.Names()));
        Assert.All(names.Zip(places), thing => AssertNear(thing.Second, game.Goods(thing.First).localPos));
        Assert.Equal((-20, 30), (MathF.Round(dog.lLegTf.Tilt()), MathF.Round(dog.rArmTf.Tilt())));
        // Taking things away again shows that the restored vessels really hold them: the hand ends
        // empty, and the head gives up the crown but keeps the glasses.
        game.Drag("crown", to: (-12, -4)).Drag("teddy", to: (-13, -4));
        Assert.Equal(("", "sunglasses"), (dog.rHandVessel.Names(), dog.HeadVessel.Names()));
    }

    /// <summary>The carrier's hand finds its own holder, not the one of the hand of the character who sits in what it carries.</summary>
    [Fact]
    public void A_wheelchair_held_with_a_character_in_it_is_held_again_after_a_restart()
    {
        using var game = Open();
        var dog = game.BringDog();
        var rabbit = game.PullFromTray("human_tuzi", (-9.5f, -4.8f));
        var wheelchair = game.Bring("wheelchair", x: -16);
        // The dog takes the teddy before the rabbit takes the wheelchair, so that two filled hands
        // are saved, one inside the other: rabbit, wheelchair, seat, dog, teddy. A search for a
        // hand's holder that goes too deep would mix up the two.
        game.Drag("teddy", onto: dog.rHandVessel.HitPointTf).Drag(dog, onto: wheelchair.Node.Find("seat")!);
        game.Drag(wheelchair, onto: rabbit.lHandVessel.HitPointTf).Seconds(1);
        Assert.Equal(("wheelchair", "wheelchair"), (rabbit.lHandVessel.Names(), dog.parentVessel?.Node.Parent?.Name));

        game.Restart();

        Assert.Empty(game.TakeErrors());
        (dog, rabbit) = (game.Find<Character>("human_gou"), game.Find<Character>("human_tuzi"));
        Assert.Equal(("wheelchair", "teddy"), (rabbit.lHandVessel.Names(), dog.rHandVessel.Names()));
        Assert.Equal("wheelchair", dog.parentVessel?.Node.Parent?.Name);
    }

    [Fact]
    public void A_second_sitter_takes_the_chair_and_a_dress_keeps_her_legs_straight()
    {
        using var game = Open();
        var dog = game.BringDog();
        var rabbit = game.PullFromTray("human_tuzi", (-9.5f, -4.8f));
        var chair = game.Find<Chair>("receptionStool");

        game.Drag(dog, onto: chair);
        Assert.Equal(20, dog.rLegTf.Tilt(), 0.1f);
        // The sitter's own position ends 0.6 below the chair's single surface point, so the chair
        // must have just one.
        Assert.Equal(chair.SurfacePoints.Single().Position.y - 0.6f, dog.pos.y, 0.01f);
        game.Drag(rabbit, onto: chair).Seconds(0.5f);

        Assert.Equal("human_tuzi", chair.Names());
        // The legs are straight for two different reasons: the dog has lost the chair to the
        // rabbit, while the rabbit sits in a dress.
        Assert.All([dog.rLegTf, rabbit.rLegTf], leg => Assert.Equal(0, leg.Tilt(), 0.1f));
    }

    [Fact]
    public void A_sleeper_refuses_food_sleeps_on_after_a_restart_and_wakes_when_lifted()
    {
        using var game = Open();
        var dog = game.PullFromTray("human_gou");
        var food = game.Bring("cookie");
        game.Drag(dog, onto: "bed1").Drag(food, onto: dog.mouthVessel);
        Assert.True(food.Node.ActiveInHierarchy);
        // With exactMatch off, the check also covers vessels derived from CharaInsideVessel.
        // Together with the line before, it shows that the food was neither hidden nor swallowed.
        Assert.IsNotType<CharaInsideVessel>(food.parentVessel, exactMatch: false);

        game.Restart();
        dog = game.Find<Character>("human_gou");
        Assert.Equal((Faces.Asleep, 90), (dog.GetNowFace(), MathF.Round(dog.Node.Tilt())));
        Assert.True(game.Has("Z_Particle"));

        // A hand that takes the bottle, and the missing Z_Particle, show that lifting the dog has
        // ended its sleep and not just moved it.
        game.Drag(dog, to: (22, -3)).Drag("hotWaterBottle", onto: dog.lHandVessel.HitPointTf);
        Assert.Equal("hotWaterBottle", dog.lHandVessel.Names());
        Assert.False(game.Has("Z_Particle"));
    }

    [Fact]
    public void A_sleeper_lies_face_up_under_the_bed_s_quilt_with_its_arms_on_top_and_leaves_the_quilt_in_the_bed()
    {
        using var game = Open();
        var bed = game.Find<Bed_Vessel>("bed1");
        var quilt = bed.quilt!.Get<Sprite>()!;
        game.Drag(game.PullFromTray("human_gou"), onto: bed).Seconds(0.5f);
        AssertTuckedIn(game.Find<Character>("human_gou"));

        // The sleeper's covers stand in for the bed's own quilt, so they must take on its scale
        // when it folds. The second tap below unfolds it again, because AssertTuckedIn after the
        // restart expects the toes to show.
        game.Tap(bed).Seconds(0.6f);
        var covers = game.Find<Character>("human_gou").Node.Find("covers")!;
        Assert.Equal(bed.quilt.WorldScale.x, covers.WorldScale.x, 0.01f);
        Assert.False(covers.Find("toes")!.ActiveSelf, "The toes lift a quilt that is folded away from them.");
        game.Tap(bed).Seconds(0.6f);

        game.Restart();
        bed = game.Find<Bed_Vessel>("bed1");
        // AssertTuckedIn reads this variable, not a copy of it, so it has to be pointed at the new
        // bed's quilt before the next call.
        quilt = bed.quilt!.Get<Sprite>()!;
        var dog = game.Find<Character>("human_gou");
        game.Seconds(0.5f);
        AssertTuckedIn(dog);

        // Getting up must undo everything that lying down changed: the bed's quilt shows again,
        // the covers are gone, the head is level and the arms are back behind the body.
        game.Drag(dog, to: (22, -3));
        Assert.True(quilt.Enabled);
        Assert.Null(dog.Node.Find("covers"));
        Assert.Equal(0, dog.Node.FindDeep("Head")!.Tilt(), 0.1f);
        Assert.All([dog.lArmTf, dog.rArmTf], arm => Assert.True(arm.FindDeep("arm")!.Get<Sprite>()!.Order < 0, "An arm stays in front of the body."));

        // Checks that the bed's quilt is hidden and the covers lie in its exact place with the
        // same picture, so that the swap can't be seen.
        void AssertTuckedIn(Character sleeper)
        {
            var covers = sleeper.Node.Find("covers")!.Get<Sprite>()!;
            Assert.False(quilt.Enabled);
            Assert.Equal(quilt.Picture, covers.Picture);
            Assert.True(Vec3.Distance(quilt.Node.Position, covers.Node.Position) < 0.01f, "The covers lie off the bed's quilt.");
            var toes = covers.Node.Find("toes")!;
            var lifted = toes.Children[0].Get<Sprite>()!.Color;
            Assert.True(toes.ActiveInHierarchy && Math.Abs(toes.Position.x - sleeper.pos.x) < 0.3f, $"The toes lift the quilt at {toes.Position}, away from the feet at {sleeper.pos}.");
            Assert.True(lifted != Color.White && lifted.a == 1, $"The lifted quilt is {lifted}, not of the quilt's own colour.");
            // DeltaAngle brings the angle into the range around zero, so that a head at 350
            // degrees counts as -10 and passes.
            Assert.True(Math.Abs(Maths.DeltaAngle(0, sleeper.Node.FindDeep("Head")!.Angles.z)) < 30, "The sleeper's face is not turned up.");
            var body = sleeper.Node.FindDeep("body")!.Get<Sprite>()!.Order;
            Assert.All([sleeper.lArmTf, sleeper.rArmTf], arm => Assert.True(arm.FindDeep("arm")!.Get<Sprite>()!.Order > covers.Order && covers.Order > body,
                "The covers are not drawn between the body and the arms."));
        }
    }

    [Fact]
    public void A_tap_folds_the_quilt_back_and_a_second_one_meanwhile_is_ignored()
    {
        using var game = Open();
        var bed = game.Find<Bed_Vessel>("bed2");

        // No time passes between the two taps, so the second comes while the quilt is still
        // moving. Were it counted, the quilt would not end at openScale.
        game.Tap(bed).Tap(bed).Seconds(0.6f);
        Assert.Equal(bed.openScale, bed.quilt!.LocalScale);

        game.Tap(bed).Seconds(0.6f);
        Assert.Equal(Vec3.One, bed.quilt.LocalScale);
    }

    [Fact]
    public void A_rider_shows_its_far_leg_again_when_it_gets_off()
    {
        using var game = Open();
        var dog = game.BringDog();

        game.Drag(dog, onto: game.Add<Chair_RideHorse>((-12, 0), null, Vec2.Zero));
        Assert.False(dog.lLegTf.ActiveSelf);

        game.Drag(dog, to: (-14, -3));
        Assert.True(dog.lLegTf.ActiveSelf);
    }

    /// <summary>
    /// The first row lets go of the dog 0.3 to the right of the rope: the body leans by -22 and the
    /// left arm, now the nearer one, goes up to -80. The second row is its mirror image.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -22, -80, 0)]
    [InlineData(-0.3f, 22, 0, 80)]
    public void A_character_hangs_on_a_rope_by_the_nearer_hand(float side, float body, float leftArm, float rightArm)
    {
        using var game = Open();
        var dog = game.BringDog();
        var rope = game.Add<Vessel_Rope>((-12, 0), null, (0, 0.1f), (0, -0.1f));

        game.Drop(dog.Name, rope.pos.XY + new Vec2(side, -0.4f));

        // The dog hangs at half the distance it was dropped at, so 0.3 becomes 0.15. The height of
        // -0.1 is that of the second point given to the rope.
        AssertNear((side / 2, -0.1f), dog.localPos);
        Assert.Equal([body, leftArm, rightArm], new[] { dog.Node, dog.lArmTf, dog.rArmTf }.Select(part => MathF.Round(part.Tilt())));
        game.Drag(dog, to: (-14, -3));
        // Adds up the absolute tilts, so that two arms leaning opposite ways can't cancel out to
        // zero.
        Assert.Equal(0, Math.Abs(dog.lArmTf.Tilt()) + Math.Abs(dog.rArmTf.Tilt()), 0.1f);
    }

    [Fact]
    public void In_a_dolls_house_a_character_is_half_its_size_and_takes_nothing()
    {
        using var game = Open();
        var dog = game.BringDog();

        game.Drag(dog, onto: game.Add<MiniPlayVessel>((-12, 0))).Drag("teddy", onto: dog.rHandVessel.HitPointTf);
        Assert.Equal((0.5f, ""), (dog.localScale.x, dog.rHandVessel.Names()));

        // Taking the dog out must undo both effects: it is full size again, and the same hand that
        // refused the teddy takes the duck.
        game.Drag(dog, to: (-14, -3)).Drag("duck", onto: dog.rHandVessel.HitPointTf);
        Assert.Equal((1, "duck"), (dog.localScale.x, dog.rHandVessel.Names()));
    }
}
