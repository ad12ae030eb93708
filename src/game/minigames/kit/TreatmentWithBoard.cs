namespace Lumo.Game.MiniGames;

/// <summary>A treatment with a board, such as a close-up or a chart, that comes down from above for some of its steps.</summary>
public abstract class TreatmentWithBoard(float shownY, float hiddenY) : TreatmentGame
{
    /// <summary>How long a close-up stays after the last step, for the child to see it clean.</summary>
    protected const float SecondsToAdmire = 2;

    public Node banGroup = null!;
    public float banShowY = shownY;
    public float banHideY = hiddenY;

    protected void ParkBoard() => banGroup.SetLocalPosY(banHideY);

    protected Tween BringBoard() => banGroup.MoveLocalYTo(banShowY, SlideSeconds);

    protected Tween TakeBoardAway(float delay = 0)
    {
        banGroup.KillTweens();
        return banGroup.MoveLocalYTo(banHideY, SlideSeconds).SetDelay(delay);
    }
}
