/*
 * Drives whole games through finger gestures to check how outfits move between mannequins,
 * hangers, piles, the tray and a character's body. Each test opens its own game, drags or dresses,
 * often restarts to prove that the result was saved, and then reads the scene. Chest supplies the
 * point at which a character takes an outfit, BodyPiece tells what a figure wears, and
 * OutfitInTray finds the tray's form of an outfit. After a restart or a change of room the tests
 * look figures up again by name.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Outfits on mannequins, hangers, piles and characters.</summary>
public class ClothesTests
{
    [Fact]
    public void An_outfit_goes_from_the_mannequin_to_a_character_and_the_old_one_through_the_tray_and_back_on()
    {
        using var game = Open();
        var dog = game.PullFromTray("human_gou");
        game.Drag(dog, to: (13, -3.2f));

        // The mannequin itself stays: what is carried to the chest is its outfit, and the pyjamas
        // the dog wore drop out as a loose UndressedClothes.
        game.Hold("mannequin").MoveTo(Chest(dog)).Lift();
        game.Seconds(1);
        // The null for the mannequin shows that the outfit was moved and not copied.
        Assert.Equal(("doctor_body", null), (BodyPiece(dog.Node), BodyPiece(game.Find("mannequin"))));
        var pyjamas = Assert.Single(Scene.FindAll<UndressedClothes>());
        Assert.Equal(("stripedPyjamas_hold", null), (game.Find<Sprite>(pyjamas.Node.Find("clothes")!).Picture?.Name, pyjamas.parentVessel));

        game.OpenTray(BagBanTitleType.clothes).PutInTray(pyjamas).Restart();
        dog = game.Find<Character>("human_gou");
        Assert.Equal(("doctor_body", null), (BodyPiece(dog.Node), BodyPiece(game.Find("mannequin"))));
        // In the tray an outfit is a WardrobeClothes_Drag, so an UndressedClothes left over here
        // would mean that the pyjamas exist twice.
        Assert.Empty(Scene.FindAll<UndressedClothes>());

        game.LiftFromTray(OutfitInTray("stripedPyjamas")).MoveTo(Chest(dog)).Lift();
        Assert.Equal("stripedPyjamas_body", BodyPiece(dog.Node));
    }

    [Fact]
    public void A_dressed_hanger_swaps_outfits_and_a_bare_one_takes_no_finger()
    {
        using var game = Open();
        var hanger = game.Find<WardrobeClothes_CharaLike>("hanger");
        var middle = hanger.this_Coll2D.Bounds.Center.XY;

        game.Hold(game.Bring(Outfits.Bee, x: 20)).MoveTo(middle).Lift();
        game.Seconds(1.5f);
        // Single covers both halves of the swap: the pyjamas have come off the hanger, and the
        // folded bee outfit that was dropped on it is gone.
        Assert.Equal("starPyjamas", Assert.Single(Scene.FindAll<UndressedClothes>()).clothesName);
        Assert.Equal(1, game.Heard.Count(sound => sound == nameof(SoundType.clothtoshelf)));

        game.Restart();
        var finger = game.Hold("hanger").MoveTo((20, -4));
        // The pyjamas may still be lying in the room, so the carried outfit is picked out by its
        // touch and not by being the only one.
        var carried = Scene.FindAll<UndressedClothes>().Single(outfit => outfit.isTouchOn);
        Assert.Equal(("bee_body", false), (BodyPiece(carried.Node), carried.Node.Find("clothes")!.ActiveSelf));
        finger.Lift();

        Assert.False(carried.Node.Find("dragClothes")!.ActiveSelf);
        // PointOn gives null when no point of the node can be touched, which is the rule for a
        // hanger without an outfit.
        Assert.Null(Reach.PointOn(game.Find("hanger")));
    }

    [Fact]
    public void A_hanger_shows_only_the_top_of_its_outfit_on_the_rooms_own_hanger_also_after_a_restart()
    {
        using var game = Play.InRoom(RoomNameType.RadialRoom);
        for (var visit = 0; visit < 2; visit++)
        {
            var hanger = game.Find("hanger");
            Assert.NotNull(BodyPiece(hanger));
            // The visit stands on both sides only so that a failure tells whether the first visit
            // or the one after the restart went wrong.
            Assert.Equal(("boneHanger", visit), (hanger.Find("hanger")!.Get<Sprite>()!.Picture?.Name, visit));
            // Inactive sprites are searched too, so a CLLeg may exist as long as it or a parent is
            // switched off.
            Assert.DoesNotContain(hanger.GetAllInChildren<Sprite>(includeInactive: true), sprite => sprite.Node.Name == "CLLeg" && sprite.Node.ActiveInHierarchy);
            game.CloseWindowAndRestart().Enter(RoomNameType.RadialRoom);
        }
    }

    [Fact]
    public void Folded_outfits_pile_up_and_the_pile_stays_behind_when_the_lowest_is_taken()
    {
        using var game = Open();
        var (lower, upper) = (game.Bring(Outfits.Bee), game.Bring(Outfits.King, x: -12));
        var pile = lower.GetInChildren<StackClothesVessel>()!;

        // The duck is dropped on the pile and taken off again first, so the list checked next also
        // shows that its visit left no entry behind.
        game.Drag("duck", onto: pile).Drag("duck", to: (-6, -4)).Drag(upper, onto: pile);
        Assert.Equal([upper], pile.childGoodss);

        game.Drag(lower, to: (-11.5f, -4));
        Assert.Null(upper.parentVessel);
        // The upper outfit keeps the place of the pile; had it followed the lower one, it would be
        // near -11.5.
        Assert.Equal(-14.5f, upper.pos.x, 0.1f);
    }

    /// <summary>
    /// Sideways the reach ends somewhere between 0.4 and 0.6 from the chest point, and one unit
    /// below it is already too far.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0, -1, false)]
    public void An_outfit_goes_on_only_when_it_is_held_to_the_chest(float dx, float dy, bool goesOn)
    {
        using var game = Open();
        var dog = game.BringDog();

        game.Hold(game.Bring(Outfits.Hero)).MoveTo(Chest(dog) + (dx, dy)).Lift();

        Assert.Equal(goesOn, dog.BodyVessel.clothesName == "hero");
    }

    [Fact]
    public void A_new_outfit_leaves_nothing_of_the_old_one()
    {
        using var game = Open();
        var dog = game.BringDog();
        var hero = ClothesDataConfig.Instance.Find("hero")!;
        // Both insets go into the row that ChangeClothes looks up by name. The second names a
        // parent that the figure lacks, and as just one toy is expected below, it must be skipped
        // without stopping the first.
        hero.clothesInset =
        [
            new() { parPath = "base/LArm", loadPath = Playthings.Duck.Row.loadPath, lPos = (1, 2, 0) },
            new() { parPath = "nowhere", loadPath = Playthings.Duck.Row.loadPath },
        ];
        var cape = dog.Node.FindDeep("Cape")!.Get<Sprite>()!;

        dog.BodyVessel.ChangeClothes("hero", null, true);
        Assert.Equal(("hero_cape", new Vec3(1, 2, 0)), (cape.Picture?.Name, Assert.Single(dog.GetAllInChildren<Toys>()).localPos));

        dog.BodyVessel.ChangeClothes("doctor", null, true);
        // The old inset need only be gone one frame after the change, not at the moment
        // ChangeClothes returns.
        game.Frames(1);
        Assert.Null(cape.Picture);
        Assert.Empty(dog.GetAllInChildren<Toys>());
    }

    [Fact]
    public void An_outfit_that_the_table_lacks_is_logged_and_drawn_bare_and_the_room_is_rebuilt_all_the_same()
    {
        using var game = Open();
        // Setting the name directly avoids ChangeClothes, so the unknown outfit is first met when
        // the room is rebuilt.
        game.PullFromTray("human_gou").BodyVessel.clothesName = "lost";

        game.Restart();

        Assert.Contains("\"lost\"", Assert.Single(game.TakeErrors()).ToString());
        Assert.Null(BodyPiece(game.Find("human_gou")));
        // No assertion follows, because the drag itself fails the test if the figure cannot be
        // handled.
        game.Drag("human_gou", onto: "bench");
    }

    [Fact]
    public void Every_outfit_has_its_body_sleeves_legs_and_folded_picture()
    {
        using var game = Play.Start();
        var wardrobe = ClothesDataConfig.Instance;

        Assert.All(Outfits.All, outfit =>
        {
            // The cape is exempt, so an outfit may lack a cape picture but none of its other
            // pieces.
            var pieces = wardrobe.Find(outfit.Name)!.clothesPosDic.Where(piece => piece.Key != BodyEnum.Cape);
            var pictures = pieces.Select(piece => piece.Value.sprName).Append(outfit.Name + "_hold");
            Assert.All(pictures, name => Assert.NotNull(wardrobe.GetClothesSpr(name)));
        });
    }

    static Vec2 Chest(Character character) => character.BodyVessel.HitPointTf.Position.XY;

    /// <summary>
    /// Null means a bare figure. A figure without a CBody node or its sprite throws instead, so the
    /// two cases cannot be confused.
    /// </summary>
    static string? BodyPiece(Node figure) => figure.FindDeep("CBody")!.Get<Sprite>()!.Picture?.Name;

    /// <summary>
    /// Inactive nodes are included because the clothes tab need not be showing. Single throws when
    /// the outfit is missing or there twice.
    /// </summary>
    static WardrobeClothes_Drag OutfitInTray(string name) =>
        BanShi.Instance.GetAllInChildren<WardrobeClothes_Drag>(includeInactive: true).Single(outfit => outfit.clothesName == name);
}
