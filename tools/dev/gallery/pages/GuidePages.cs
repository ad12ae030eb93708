/*
 * Makes a page for each step of the guide as it begins, and more for the hints inside the longer
 * steps. Page lets the pupil follow the guide to the step, makes the given number of moves within
 * it and waits for the hand to appear.
 */
using static Lumo.Game.Town.NoobGuideCtrl;

namespace Lumo.Dev;

/// <summary>The first-run guide: how each step begins, and the hints that follow within the longer ones.</summary>
sealed class GuidePages : IGalleryPages
{
    /// <summary>The finger is down and its ripple spreads.</summary>
    const float PressedAfter = 0.75f;

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Enum.GetValues<NoobGuideEnum>().Select(step => Page(step, "", moves: 0)),
        Page(NoobGuideEnum.OverBuildingBtn, "-card", moves: 1),
        Page(NoobGuideEnum.OverBuildingBtn, "-confirm", moves: 2),
        Page(NoobGuideEnum.OverRecycleBuilding, "-recycle", moves: 2),
        Page(NoobGuideEnum.OverRoomBack, "-bag", moves: 1),
        Page(NoobGuideEnum.OverRoomBack, "-dog", moves: 2),
        Page(NoobGuideEnum.OverBuildingChouJiang, "-shop", moves: 1),
        Page(NoobGuideEnum.OverPutCharacter, "-path", moves: 2),
        Page(NoobGuideEnum.OverSelectPlayerName, "-wheels", moves: 1),
        Page(NoobGuideEnum.OverVisitFriend, "-search", moves: 1),
        Page(NoobGuideEnum.OverVisitFriend, "-request", moves: 2),
        Page(NoobGuideEnum.OverVisitFriend, "-friends", moves: 3),
        Page(NoobGuideEnum.OverVisitFriend, "-friend", moves: 4),
        Page(NoobGuideEnum.OverVisitFriend, "-ok", moves: 5),
        Page(NoobGuideEnum.OverVisitFriend, "-like", moves: 6),
        Page(NoobGuideEnum.OverVisitFriend, "-exit", moves: 7),
    ];

    /// <summary>
    /// The number is padded to two digits so that pages sort in the order of the steps: 3 becomes
    /// "guide-03-". Pages of the same step need different parts, or their names would be the same.
    /// </summary>
    static GalleryPage Page(NoobGuideEnum step, string part, int moves) => GalleryPage.OfPlay($"guide-{(int)step:00}-{step}{part}", options =>
    {
        var game = Play.InGuide(options).Pupil.FollowTo(step);
        for (var move = 0; move < moves; move++)
            game.Pupil.Move();
        game.WaitUntil(() => game.Pupil.SeesHand).Seconds(PressedAfter);
        // The hand may be between taps at this moment; then the picture is taken another 0.75
        // seconds on, 1.5 after the hand was first seen.
        return game.Guide.hintHand.IsTapping ? game : game.Seconds(PressedAfter);
    });
}
