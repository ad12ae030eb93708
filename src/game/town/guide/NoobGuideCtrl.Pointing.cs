namespace Lumo.Game.Town;

// What the steps are made of: one thing is pointed at and opened to the child's finger, and shut again when the guide moves on.
public sealed partial class NoobGuideCtrl
{
    /// <summary>Long enough for a panel or a tray to have opened.</summary>
    const float SettleSeconds = 0.5f;

    const float ScreenMarginShare = 0.02f;

    /// <summary>From the foot of a card or a character to where the hand takes it.</summary>
    static readonly Vec3 GripHeight = new(0, 1, 0);

    /// <summary>Undoes all that the present pointing has set up.</summary>
    Action? onStopPointing;

    public NoobMaskImg? noobMask { get; private set; }

    static Vec3 MiddleOfScreen => new(SceneProperty.Instance.camPos.x, 0, 0);

    /// <summary>Lays the mask over every panel that is open.</summary>
    public void ShowUIMask()
    {
        noobMask ??= NoobMaskImg.CreateOver(GameUI.Instance.Node);
        noobMask.Node.SetActive(true);
        noobMask.Node.SetAsLastSibling();
    }

    public void HideUIMask() => noobMask?.Node.SetActive(false);

    static UIBase? OpenPanel(UIPanelEnum kind) => GameUI.Instance.uiIns_List.Find(panel => panel.panelType == kind);

    static bool IsOnScreen(Vec3 point) => new Rect(0, 0, Screen.Width, Screen.Height)
        .Grown(-ScreenMarginShare * Screen.Height).Contains(SceneProperty.Instance.MainCam.WorldToScreen(point).XY);

    /// <summary>The mask keeps the child from scrolling, so the guide does it.</summary>
    static void ScrollTo(Goods item, ScrollView row)
    {
        var aside = row.Viewport.Node.ToLocal(item.pos).x;
        if (MathF.Abs(aside) > (row.Viewport.Width / 2) - Picture.PixelsPerUnit)
            row.Content!.AnchoredPosition -= new Vec2(aside, 0);
    }

    void StopPointing()
    {
        var undo = onStopPointing;
        onStopPointing = null;
        undo?.Invoke();
        HideHand();
    }

    void After(float seconds, Action action) => StopWithPointing(this.ThisDelayCall(seconds, action));

    void When(Func<bool> condition, Action action) => StopWithPointing(this.ThisDelayUntilCall(condition, action));

    void StopWithPointing(Routine routine) => onStopPointing += () => StopRoutine(routine);

    void LetThroughMask(ITouchItem item)
    {
        item.touchSign.ignoreUI = true;
        onStopPointing += () => item.touchSign.ignoreUI = false;
    }

    void SwitchOff(Collider collider)
    {
        collider.Enabled = false;
        onStopPointing += () => collider.Enabled = true;
    }

    /// <summary>Lets a button be clicked through the mask, and goes on when it has done its own work.</summary>
    /// <param name="aside">From the button to the fingertip.</param>
    void AskForClick(Node button, HintHand.Approach approach, Action clicked, Vec3 aside = default)
    {
        var mask = noobMask!;
        mask.executeRectTf = button.Rect();
        mask.ClickCallback += Release;
        onStopPointing += () => (mask.executeRectTf, mask.ClickCallback) = (null, null);
        // A hand set aside from the button points at that place; otherwise it rests on the button's rim.
        StartTapHint(() => button.Position + aside, approach, aside == default ? button : null);

        void Release()
        {
            StopPointing();

            // At once, or a quick second tap would reach the panel that the first has opened.
            ShowUIMask();
            clicked();
        }
    }

    /// <summary>The same for a button that has yet to appear. Without it the guide gives up.</summary>
    void AskForClickSoon(Func<Node?> find, Action clicked, string failure, HintHand.Approach approach = HintHand.Approach.FromBelow) =>
        After(SettleSeconds, () => AskForClickOrAbort(find(), approach, clicked, failure));

    void AskForClickOrAbort(Node? button, HintHand.Approach approach, Action clicked, string failure, Vec3 aside = default)
    {
        if (button is null)
            Abort(failure);
        else
            AskForClick(button, approach, clicked, aside);
    }

    /// <summary>Lets a card or a character be pulled out of its tray, and shows how.</summary>
    void AskToPullOut(Goods item, ScrollView row, Vec3 fromMiddle = default) => After(SettleSeconds, () =>
    {
        ScrollTo(item, row);
        LetThroughMask(item);
        StartDragHint(() => item.pos + GripHeight, () => MiddleOfScreen + fromMiddle, carried: item.Node);
    });
}
