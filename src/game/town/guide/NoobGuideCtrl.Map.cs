namespace Lumo.Game.Town;

// Zooming the map, and giving a character a walk on it.
public sealed partial class NoobGuideCtrl
{
    static readonly Vec3 FirstWalk = new(1, 0, 0);

    /// <summary>In the middle of the screen the character would walk out of sight behind the baby room.</summary>
    static readonly Vec3 BesideTheBuilding = new(-4.5f, -1, 0);

    /// <summary>True while the guide waits for the map to be zoomed.</summary>
    public bool isScaling { get; private set; }

    public void SetScaleCallback()
    {
        if (isScaling)
            GoOnFrom(NoobGuideEnum.OverSetScale);
    }

    public void PutCharacterFun(Se_Chara tarChara)
    {
        if (!IsAt(NoobGuideEnum.OverPutCharacter) || tarChara.Node.Parent?.GetInChildren<Se_ECP_Point>() is not { } handle)
            return;
        StopPointing();
        Town.cardBan.OpenCloseCardBan(false, 0);
        SwitchOff(Map.mapTouchItem.this_Coll2D);
        LetThroughMask(handle);
        StartDragHint(() => handle.pos, () => handle.pos + FirstWalk, carried: handle.Node);
        When(() => !handle.IsAlive() || !(handle.isTouchOn || IsOnScreen(handle.pos)), () => RecoverHandle(tarChara, handle));
    }

    public void MarkPointTouchUp()
    {
        if (!IsAt(NoobGuideEnum.OverPutCharacter))
            return;
        Map.charaCtrl.editCharaPath.CancelSeleChara();
        GoOnFrom(NoobGuideEnum.OverPutCharacter);
    }

    void AskForZoom()
    {
        isScaling = Map.mapPinch.Enabled = true;
        Gestures.Current.SeesThrough = hit => hit == noobMask?.Node;
        onStopPointing += () => (isScaling, Gestures.Current.SeesThrough) = (false, null);
        StartScaleFun();
    }

    void AskForCharacter() => AskForClick(Town.cardBan.cardBanTitles[2].Node, HintHand.Approach.FromRight, ClickCharaterBtn);

    void ClickCharaterBtn()
    {
        var characters = CardsInTray.Where(card => card.cardConfigModel.cardTitleType == CardTitleType.character);
        if (characters.MaxBy(card => card.localScale.x) is { } bestInView)
            AskToPullOut(bestInView, Town.cardBan.banScrollRect, BesideTheBuilding);
        else
            GoOnFrom(NoobGuideEnum.OverPutCharacter);
    }

    /// <summary>The handle lies beyond the edge of the screen, or a save has closed its editor.</summary>
    void RecoverHandle(Se_Chara walker, Se_ECP_Point handle)
    {
        if (!handle.IsAlive())
        {
            ShowCurrentStep();
            return;
        }

        BringToMiddle(handle.pos);
        PutCharacterFun(walker);
    }
}
