namespace Lumo.Game.MiniGames;

/// <summary>
/// Keeps the tapping hand of the eye test on the card that shows what the pointer points at, so that a child who follows it answers
/// right. The card's ring comes with the cards and goes once an answer is given, so that each turn's hand comes only after the
/// child has had the turn's own while to look.
/// </summary>
public sealed class AnswerHint : Component
{
    /// <summary>How far from its waiting place the answer cards must have come for the ring to show.</summary>
    const float ComingBy = 0.5f;

    public Node ring = null!;

    MiniGame_RedEye? Game => field ??= GetInParent<MiniGame_RedEye>();

    protected override void Update()
    {
        if (Game is not { } game)
            return;
        var right = game.curEyeInfo is { } pointed ? Array.Find(game.eyeBtns, button => button.curNum == pointed.IndexNum) : null;
        if (right is not null)
            ring.LocalPosition = right.Node.LocalPosition;
        var isOffered = right is not null && Node.LocalPosition.y < game.ANHideY - ComingBy
            && !Array.Exists(game.eyeBtns, button => button.truePic.Node.ActiveSelf);
        if (ring.ActiveSelf != isOffered)
            ring.SetActive(isOffered);
    }
}
