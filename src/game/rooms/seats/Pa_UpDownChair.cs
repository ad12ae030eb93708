namespace Lumo.Game.Rooms;

/// <summary>A seat that two buttons send up and down. A button is lit for as long as the seat goes its way.</summary>
public class Pa_UpDownChair : BasicEntity
{
    const float Speed = 0.5f;

    public MyCollButton goUpBtn = null!;
    public MyCollButton goDownBtn = null!;
    public Node chairTf = null!;

    /// <summary>The seat's lowest local y, and its highest.</summary>
    public Vec2 chairYRange;

    public Picture upOnSpr = null!;
    public Picture downOnSpr = null!;

    Sprite upSR = null!;
    Sprite downSR = null!;
    Picture? upOffSpr;
    Picture? downOffSpr;
    Tween? chairMoveYTween;

    public override void InitAll()
    {
        base.InitAll();
        (upSR, downSR) = (goUpBtn.Get<Sprite>()!, goDownBtn.Get<Sprite>()!);
        (upOffSpr, downOffSpr) = (upSR.Picture, downSR.Picture);
        goUpBtn.onTouchClick += () => MoveChair(isUp: true);
        goDownBtn.onTouchClick += () => MoveChair(isUp: false);
    }

    public void MoveChair(bool isUp)
    {
        Light(up: isUp, down: !isUp);
        var height = isUp ? chairYRange.y : chairYRange.x;
        chairMoveYTween?.Kill();
        chairMoveYTween = chairTf.MoveLocalYTo(height, MathF.Abs(height - chairTf.LocalPosition.y) / Speed)
            .SetEase(Ease.Linear).OnComplete(() => Light(up: false, down: false));
    }

    void Light(bool up, bool down)
    {
        upSR.Picture = up ? upOnSpr : upOffSpr;
        downSR.Picture = down ? downOnSpr : downOffSpr;
    }
}
