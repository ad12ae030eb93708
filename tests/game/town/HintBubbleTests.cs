/*
 * Gives an owner a wish for the room's teddy and follows its bubble through showing, shrinking
 * away and showing again, until HideHint ends the cycle.
 */
namespace Lumo.Tests;

/// <summary>The bubble that shows a wish.</summary>
public class HintBubbleTests
{
    [Fact]
    public void A_bubble_shows_its_wish_again_and_again_until_it_is_hidden()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        IHintBubble_id owner = new Wisher(game.Find<Goods>("teddy").saveEntity.id.baseId);
        owner.ShowHint(game.RoomRoot, Vec3.Zero, delayHint: 0.5f);
        var (bubble, showings) = (owner.hintBubble!, 0);
        bubble.onShowHint += () => showings++;

        game.Seconds(6);
        var teddy = (Goods)bubble.hintTarEntityBase!;
        Assert.InRange(bubble.localScale.x, 0.9f, 1.1f);
        // The teddy is scaled to stand one unit tall in the bubble, whatever its own size.
        Assert.Equal(1, teddy.size.y * teddy.localScale.y, 0.001f);
        Assert.False(teddy.canTouch);

        game.WaitUntil(() => bubble.localScale.x == 0, seconds: 3).WaitUntil(() => showings == 2, seconds: 3);
        owner.HideHint();
        // Twelve seconds leave ample time for a third showing, so a count still at 2 proves that
        // the cycle has stopped.
        game.Seconds(12);
        Assert.Equal((2, 0), (showings, bubble.localScale.x));
    }

    /// <summary>Something with a wish for its bubble to show.</summary>
    sealed class Wisher(int wish) : IHintBubble_id
    {
        public HintBubble? hintBubble { get; set; }

        public int tarHintBaseId => wish;
    }
}
