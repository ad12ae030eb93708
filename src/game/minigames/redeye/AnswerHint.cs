namespace Lumo.Game.MiniGames;

/// <summary>Keeps the tapping hand of the eye test on the button that shows what the pointer points at, so that a child who follows it answers right.</summary>
public sealed class AnswerHint : Component
{
    MiniGame_RedEye? Game => field ??= GetInParent<MiniGame_RedEye>();

    protected override void Update()
    {
        if (Game is not { curEyeInfo: { } pointed } game)
            return;
        foreach (var button in game.eyeBtns)
        {
            if (button.curNum == pointed.IndexNum)
            {
                Node.LocalPosition = button.Node.LocalPosition;
                return;
            }
        }
    }
}
