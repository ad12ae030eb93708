/*
 * Plays the allergy treatment in a simulated game and checks its food draw, its plasters and its
 * pills. Each test opens a game of its own, has the doctor bring the treatment to a step, then
 * acts with a hand or lets game time pass, and reads the result from the scene's own objects. The
 * food tests take ranGMList as the truth and compare spots and panel lines with it, while the
 * plaster tests match a tool to its spot by theType.
 */
namespace Lumo.Tests;

/// <summary>The allergy's foods, plasters and pills.</summary>
public sealed class AllergyTests
{
    [Fact]
    public void Only_the_drawn_foods_flare_up_and_the_panel_warns_of_just_those()
    {
        using var game = Play.InTreatment(TreatSickType.allergy);
        var allergy = (MiniGame_Allergy)game.Doctor.Begin().Treatment!;
        var spots = allergy.GetAllInChildren<TieZhiHitTar>();
        // Draws again until exactly three foods come up, so that some foods flare and others
        // don't. The flags are cleared before each draw, so that marks from a rejected one can't
        // mix with those of the draw that is kept.
        while (allergy.ranGMList.Count != 3)
        {
            spots.ForEach(spot => spot.isGuoMin = false);
            allergy.RandomGuoMinYuanFun();
        }
        // Copied now because ranGMList is empty by the time the panel is checked. It is sorted
        // because the spots and lines below are compared in child order, which therefore has to
        // follow theType.
        var drawn = allergy.ranGMList.Order().ToList();

        game.Doctor.PlayUpTo(StepType.allergy_chiyao).Game.Seconds(1);
        Assert.Equal(drawn, spots.Where(spot => spot.guoMin.Enabled).Select(spot => spot.theType));

        game.WaitUntil(() => allergy.ranGMList.Count == 0, seconds: 12);
        var lines = allergy.GetAllInChildren<MBTieZhiItem>();
        Assert.Equal(drawn, lines.Where(line => line.tanhao.ActiveSelf).Select(line => line.theType));
        // Each line shows exactly one of its two marks, so a food that wasn't drawn must have its
        // duiHao on, not merely its tanhao off.
        Assert.All(lines, line => Assert.NotEqual(line.tanhao.ActiveSelf, line.duiHao.ActiveSelf));
    }

    [Fact]
    public void A_draw_has_from_one_to_six_foods_and_none_twice()
    {
        using var game = Play.InTreatment(TreatSickType.allergy);
        var allergy = (MiniGame_Allergy)game.Doctor.Begin().Treatment!;
        SortedSet<int> sizes = [];

        // The set gathers the sizes seen over a hundred draws. The test fails on a size outside
        // one to six, and also if one of the six never turns up.
        for (var draw = 0; draw < 100; draw++)
        {
            allergy.RandomGuoMinYuanFun();
            Assert.Distinct(allergy.ranGMList);
            sizes.Add(allergy.ranGMList.Count);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], sizes);
    }

    /// <summary>
    /// A child who waits is shown the next sticker carried to its own spot; while a sticker is in the finger, only that sticker's spot
    /// lights up, and no hand points elsewhere.
    /// </summary>
    [Fact]
    public void A_child_who_waits_is_shown_the_next_sticker_going_to_its_own_spot_and_a_held_one_lights_only_its_own()
    {
        using var game = Play.InTreatment(TreatSickType.allergy);
        var doctor = game.Doctor.ReadyFor(StepType.allergy_tiezhi);
        var spots = doctor.OpenTargets<TieZhiHitTar>().ToList();
        List<GestureHint> Showing() =>
            [.. doctor.Room.GetAllInChildren<GestureHint>().Where(hint => hint.Get<Skeleton>()!.AnimationName != GestureHint.Away)];

        // Filling the first spot moves the hint on, so the waiting hand has to appear at spots[1],
        // carrying the plaster of that type.
        doctor.Take<TieZhiTouchItem>(plaster => plaster.theType == spots[0].theType)!.HoldOver<TieZhiHitTar>(spot => spot == spots[0]).LetGo();
        game.Seconds(GestureHint.QuietSeconds + 1);

        var hand = Assert.Single(Showing());
        Assert.Equal(spots[1], hand.Node.Parent!.Get<TieZhiHitTar>());
        var next = Assert.IsType<TieZhiTouchItem>(hand.carries);
        Assert.Equal(spots[1].theType, next.theType);
        Assert.Equal(GestureHint.AnimationOf(next.Gesture), hand.Get<Skeleton>()!.AnimationName);

        var held = doctor.Take<TieZhiTouchItem>(plaster => plaster.theType == spots[2].theType)!;
        // Looks twice while the plaster is held: soon after the grab, and again past the quiet
        // time, when an idle hint could have come up elsewhere. NotEmpty is needed because
        // Assert.All also passes on an empty list.
        foreach (var wait in new[] { 0.2f, GestureHint.QuietSeconds + 0.5f })
        {
            held.Finger.Stay(wait);
            Assert.All(Showing(), hint => Assert.Equal(spots[2], hint.Node.Parent!.Get<TieZhiHitTar>()));
            Assert.NotEmpty(Showing());
        }
        held.LetGo();
    }

    [Fact]
    public void A_plaster_lights_up_its_own_spot_and_sticks_to_no_other()
    {
        using var game = Play.InTreatment(TreatSickType.allergy);
        var doctor = game.Doctor.ReadyFor(StepType.allergy_tiezhi);
        var spots = doctor.OpenTargets<TieZhiHitTar>().ToList();

        // Holds the dan plaster over the rou spot: the light must follow the plaster's type, not
        // the place where the finger is.
        var hand = doctor.Take<TieZhiTouchItem>(plaster => plaster.theType == GuoMinType.dan)!
            .HoldOver<TieZhiHitTar>(spot => spot.theType == GuoMinType.rou);
        Assert.Equal(GuoMinType.dan, Assert.Single(spots, spot => spot.hintPic.ActiveSelf).theType);
        hand.LetGo();

        Assert.DoesNotContain(spots, spot => spot.hintPic.ActiveSelf || spot.showPic.Enabled);
        Assert.Contains(hand.Tool!.Node, doctor.WithinReach);
    }

    [Fact]
    public void A_dropped_pill_waits_beside_the_box_and_still_cures()
    {
        using var game = Play.InTreatment(TreatSickType.allergy);
        var doctor = game.Doctor.PlayUpTo(StepType.allergy_chiyao);
        game.WaitUntil(() => doctor.WithinReach.Exists(node => node.Name == nameof(AllergyYaoHeTool)), seconds: 20).Seconds(1);

        // Lets the box go without carrying it to the mouth. The pill must then be there to take by
        // itself, and giving it moves the treatment on to the drinking step.
        doctor.Take<AllergyYaoHeTool>()!.LetGo().Game.Seconds(1.5f);
        doctor.Take<YaoWanTouchItem>()!.HoldOver<MouthHitTar>().LetGo().Game.Seconds(0.5f);

        Assert.Equal(StepType.allergy_heshui, doctor.Step);
    }
}
