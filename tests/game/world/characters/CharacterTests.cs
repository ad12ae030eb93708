/*
 * Tests how a character answers to being dragged, fed, dressed and handed things. Most scenes
 * bring in the dog, act on one of its vessels, such as a hand, the mouth or the back, and then
 * read its limb angles, its face or the names in that vessel. Faces change over time, so FaceAfter
 * moves the game on before it looks. Restarts in mid action show what is saved and what goes back
 * to its place.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>A character's limbs, hands, mouth, face and wings.</summary>
public class CharacterTests
{
    [Fact]
    public void Every_character_card_has_a_character_with_an_outfit_of_its_own()
    {
        var cards = Enum.GetValues<CardNameType>().Where(card => card.ToString().StartsWith("chara_"));

        // Compares in order as well as by name: "chara_x" at some place among the cards needs
        // "human_x" at the same place in the cast.
        Assert.Equal(cards.Select(card => card.ToString().Replace("chara_", "human_")), Cast.All.Select(who => who.Name));
        Assert.Distinct(Cast.All.Select(who => who.Outfit));
    }

    /// <summary>
    /// dx and dy are the drag in units a frame. Moving up at 0.06 spreads the limbs, arms by 200 *
    /// 0.06 = 12 and legs by 130 * 0.06 = 7.8, left and right in opposite directions. Moving
    /// sideways at 0.1 swings all four the same way, by 10 and 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0.06f, 12, -12, 7.8f, -7.8f)]
    [InlineData(0.1f, 0, -10, -10, -8, -8)]
    public void Limbs_trail_behind_a_drag_and_hang_down_after_it(
        float dx, float dy, float leftArm, float rightArm, float leftLeg, float rightLeg)
    {
        using var game = Open();
        var dog = game.BringDog();
        Node[] limbs = [dog.lArmTf, dog.rArmTf, dog.lLegTf, dog.rLegTf];
        var finger = game.Hold(dog).Stay(0.3f);

        const int Frames = 60;
        // The whole distance is the step times 60, spread over 60 frames, so the speed holds
        // steady and the limbs have time to settle at their angle.
        finger.MoveOnScreen(game.ToScreen(game.ToWorld(finger.Position) + new Vec2(dx, dy) * Frames), Frames);

        Assert.Equal([leftArm, rightArm, leftLeg, rightLeg], limbs.Select(limb => limb.Tilt()), (a, b) => Math.Abs(a - b) < 0.5f);
        Assert.Equal(Faces.Happy, dog.GetNowFace());
        finger.Lift();
        game.Seconds(1.5f);
        Assert.All(limbs, limb => Assert.Equal(0, limb.Tilt(), 0.01f));
        Assert.Equal(Faces.Normal, dog.GetNowFace());
    }

    [Fact]
    public void A_hand_reaches_for_a_toy_keeps_it_through_a_drag_and_lets_it_go_for_another()
    {
        using var game = Open();
        var dog = game.BringDog();

        var finger = game.Hold("teddy").MoveOnto(dog.rHandVessel.HitPointTf).Stay(0.3f);
        // The arm is already up while the toy is only held near the hand.
        Assert.Equal(30, dog.rArmTf.Tilt(), 0.1f);
        finger.Lift();
        Assert.Equal(("teddy", Faces.Happy), (dog.rHandVessel.Names(), dog.GetNowFace()));

        game.Drag(dog, to: (-13, -3));
        // The arm with the toy stays at 30 after the drag, while the empty one hangs down again.
        Assert.Equal((30, 0), (MathF.Round(dog.rArmTf.Tilt()), MathF.Round(dog.lArmTf.Tilt())));

        game.Drag("ball", onto: dog.rHandVessel.HitPointTf);
        Assert.Equal("ball", dog.rHandVessel.Names());
        Assert.Null(game.Goods("teddy").parentVessel);
        // The teddy that made room for the ball lands clear of the dog, over 1 unit to its right.
        Assert.True(game.Goods("teddy").pos.x > dog.pos.x + 1);

        game.Drop("ball", (-7, -4));
        Assert.Equal(0, dog.rArmTf.Tilt(), 0.1f);
    }

    [Fact]
    public void Food_is_chewed_and_enjoyed()
    {
        using var game = Open();
        var dog = game.BringDog();
        var food = game.Bring("cookie");

        game.Hold(food).MoveOnto(dog.mouthVessel).Lift();

        // The waits add up: the face is read about 1.4, 3.4 and 3.8 seconds after the food is let
        // go.
        Assert.Equal([Faces.Eating, Faces.Happy, Faces.Normal], new[] { 1.4f, 2, 0.4f }.Select(wait => FaceAfter(game, dog, wait)));
        Assert.False(food.Node.ActiveInHierarchy);
        Assert.Empty(dog.mouthVessel.childGoodss);
    }

    [Fact]
    public void Food_that_is_being_swallowed_as_the_game_closes_is_not_saved_in_the_mouth()
    {
        using var game = Open();
        game.Hold(game.Bring("cookie")).MoveOnto(game.BringDog().mouthVessel).Lift();

        game.Restart();

        // Looks at the nodes under the mouth, so food restored there would be found even if the
        // mouth did not list it.
        Assert.All(Scene.FindAll<CharaMouthVessel>(), mouth => Assert.Empty(mouth.Node.Children));
    }

    [Fact]
    public void A_food_from_the_tray_that_is_eaten_just_before_closing_is_back_in_a_tray_that_has_lost_nothing()
    {
        using var game = Open();
        var dog = game.BringDog();
        // Reads the tray afresh at each call. Sorting makes the order irrelevant, but a lost or
        // doubled food still changes the list.
        string[] Menu() => [.. game.InTray(BagBanTitleType.food).Select(food => food.Name).Order()];
        var menu = Menu();
        game.LiftFromTray(game.ShowInTray("cupcake")).MoveOnto(dog.mouthVessel).Lift();
        // Makes sure that the restart comes while the cupcake is being eaten.
        Assert.Equal(Faces.Eating, dog.GetNowFace());

        game.Restart();

        Assert.Equal(menu, Menu());
        Assert.NotNull(game.Find<Character>("human_gou"));
    }

    [Fact]
    public void A_timed_face_that_is_cut_short_finishes_at_once_and_leaves_the_new_face_alone()
    {
        using var game = Open();
        var dog = game.BringDog();
        var finished = 0;
        // The callback sets a face of its own, so it could overwrite the one that cut the timed
        // face short.
        dog.ChangeFaceAMinites(Faces.Eating, 1, () =>
        {
            finished++;
            dog.Smile();
        });

        dog.ChangeFace(Faces.Asleep, true);

        Assert.Equal(1, finished);
        // The face is read first and the counter after it, so finished covers the three seconds
        // too. The one-second timer must not fire a second time in them.
        Assert.Equal((Faces.Asleep, 1), (FaceAfter(game, dog, 3), finished));
    }

    [Fact]
    public void A_prop_cheers_a_character_up_for_a_few_seconds_unless_its_face_is_frozen()
    {
        using var game = Open();
        var dog = game.BringDog();
        string? faceAtTheEnd = null;

        dog.ChangeFaceAnimCommon(CommonAnimType.kaixin, () => faceAtTheEnd = dog.GetNowFace());
        Assert.Equal(Faces.Happy, FaceAfter(game, dog, 1.9f));
        game.Seconds(2.2f);
        // The callback sees the normal face, so the face has been put back before the callback
        // runs.
        Assert.Equal(Faces.Normal, faceAtTheEnd);

        dog.SetFaceCanChanged(false);
        dog.ChangeFaceAnimCommon(CommonAnimType.bukaixin, null);
        Assert.Equal(Faces.Normal, dog.GetNowFace());
    }

    [Fact]
    public void A_pet_eats_what_is_put_in_its_mouth_and_then_rests_again()
    {
        using var game = Open();
        // Builds a pet from nothing but a skeleton and a mouth with a collider. Both are there
        // before InitAll runs, and the drag below goes to pet.mouthVessel.
        var pet = game.Add<Chara_Animal>(Visitors.Floor, animal =>
        {
            animal.Node.AddSkeleton(FaceRig.Of(Cast.Cat));
            var mouth = animal.Node.Child("mouth");
            mouth.Add<BoxCollider>(box => box.Size = (1, 1));
            mouth.Add<AnimalMouth>();
        });
        var face = pet.Get<Skeleton>()!;
        var food = game.Bring("sardine");

        game.Drag(food, onto: pet.mouthVessel);

        // The food vanishes while the pet is still chewing, so the two do not end together.
        Assert.Equal((Faces.Eating, false), (face.AnimationName, food.Node.ActiveInHierarchy));
        Assert.Contains(nameof(SoundType.animalEat), game.Heard);
        game.Seconds(4);
        Assert.Equal(Faces.Normal, face.AnimationName);
    }

    [Fact]
    public void New_wings_push_the_old_ones_off()
    {
        using var game = Open();
        var back = game.BringDog().GetInChildren<CharaWingVessel>()!;
        // Takes the first two wings in the catalogue, whatever they are called; the test needs at
        // least two.
        var wings = Catalog.Game.All<Kind>().Where(kind => kind.Template.Prototype.Get<CharaWing>() != null).Take(2).ToList();

        wings.ForEach(kind => game.Drag(game.Bring(kind.Name), onto: back));

        Assert.Equal(wings[1].Name, back.Names());
        Assert.Null(game.Goods(wings[0].Name).parentVessel);
    }

    [Fact]
    public void A_character_keeps_one_pet_fairy_just_where_it_was_let_go()
    {
        using var game = Open();
        var dog = game.BringDog();
        var beside = dog.pos.XY + new Vec2(0.7f, 2.2f);
        foreach (var name in new[] { "duck", "ball" })
        {
            // Turns two plain toys into pet fairies. Both are dropped on the same spot, and the
            // duck, which came first, has to keep the place.
            game.Goods(name).hitTitles.Add(_MyTitleEnum.petFairy);
            game.Goods(name).hitCharaTitles.Clear();
            game.Drop(name, beside);
        }
        Assert.Equal("duck", dog.GetInChildren<CharaPetFairyVessel>()!.Names());

        game.Restart();

        // The exact spot is kept through the restart, with no snapping to a fixed point.
        AssertNear(beside, game.Goods("duck").pos);
    }

    [Fact]
    public void An_emptied_hand_drops_its_toy_beside_the_character()
    {
        using var game = Open();
        var dog = game.BringDog();
        var teddy = game.Drag("teddy", onto: dog.rHandVessel.HitPointTf).Goods("teddy");

        dog.rHandVessel.SetEmpty();
        game.Seconds(1);

        Assert.Equal((true, null), (dog.rHandVessel.IsFree, teddy.parentVessel));
        // The toy lands to the right, between 1 and 2.5 units away, and belongs to no vessel.
        Assert.InRange(teddy.pos.x - dog.pos.x, 1, 2.5f);
    }

    /// <summary>
    /// Lets game time pass before reading the face, so successive calls add up and their order
    /// matters.
    /// </summary>
    static string? FaceAfter(Play game, Character character, float seconds)
    {
        game.Seconds(seconds);
        return character.GetNowFace();
    }
}
