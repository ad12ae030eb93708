namespace Lumo.Game.World;

/// <summary>The sun or moon in the window. It answers a tap only where it is not behind the wall.</summary>
public class Sun_Btn : MyCollButton
{
    const float WallReach = 0.1f;

    public Collider? wallcoll2D;
    public Action? onClickSun;

    public void MouseClick()
    {
        if (!Physics.Raycast(touchPos_W.XY, Vec2.Down, WallReach).Exists(hit => hit.Collider == wallcoll2D))
            onClickSun?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        onTouchClick += MouseClick;
    }
}
