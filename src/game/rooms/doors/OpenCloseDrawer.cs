/*
 * Slides the "Drawer" child between two local positions and swaps the optional "Opened" and
 * "Closed" looks. Start finds these nodes, hooks up the tap and applies the state set on the
 * component; taps then go through ChangeOpenClose as well.
 */
namespace Lumo.Game.Rooms;

/// <summary>A drawer that slides out and in. It is back as the room was drawn at every visit.</summary>
public class OpenCloseDrawer : Component
{
    public bool isOpened;
    public Vec3 openStateLocalPos;
    public Vec3 closeStateLocalPos;
    public float duration = 0.2f;
    public SoundType openSound;
    public SoundType closeSound;

    Tween? moveTween;
    Node drawerObj = null!;
    Node? opened_Obj;
    Node? closed_Obj;

    public virtual void ChangeOpenClose(bool isOpened, bool isInit)
    {
        this.isOpened = isOpened;
        // Stops a slide that is still under way, so that two tweens do not pull the drawer in
        // different directions.
        moveTween?.Kill();
        // Only the sound depends on isInit; the first call still moves the drawer over the full
        // duration.
        if (!isInit)
            AudioManager.PlaySound(isOpened ? openSound : closeSound);
        moveTween = drawerObj.MoveLocalTo(isOpened ? openStateLocalPos : closeStateLocalPos, duration);
        // The open look appears as the slide begins, but the closed one waits for its end, so the
        // drawer does not look shut while it is still out.
        if (isOpened)
            ShowLook();
        else
            moveTween.OnComplete(ShowLook);
    }

    protected override void Start()
    {
        drawerObj = Node.RequireChild("Drawer");
        opened_Obj = Node.FindInChild("Opened");
        closed_Obj = Node.FindInChild("Closed");
        (Get<MyCollButton>() ?? drawerObj.Get<MyCollButton>()!).onTouchClick += () => ChangeOpenClose(!isOpened, isInit: false);
        ChangeOpenClose(isOpened, isInit: true);
    }

    void ShowLook()
    {
        closed_Obj?.SetActive(!isOpened);
        opened_Obj?.SetActive(isOpened);
    }
}
