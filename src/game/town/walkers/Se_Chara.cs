namespace Lumo.Game.Town;

/// <summary>A character on the map. It walks the loop that the child has drawn for it, and stops for a finger.</summary>
public sealed class Se_Chara : Se_CardBanGoods, SelectRoom.ITouchSortY
{
    public const string Standing = "moren";
    public const string Walking = "zou2";

    const int FewestPathPoints = 3;
    const float RestartDistance = 0.2f;
    const float TurnDistance = 0.1f;

    /// <summary>Units of path a second.</summary>
    public float walkSpeed = 1;

    /// <summary>Whether the drawing faces left when it is not mirrored.</summary>
    public bool isDefLookLeft;

    /// <summary>The loop on the map; its last point repeats the first.</summary>
    public List<Vec2> walkPath = [];

    public float fullPathLenth;

    float walkedLenth;
    Vec3 lastLPos;
    bool canPathWalk = true;
    Skeleton skAnim = null!;

    /// <summary>During a drag: whether the loop's start has begun to follow the character.</summary>
    bool isResetWalkedLenth = true;

    public bool isWalking { get; private set; }

    public override bool HasPlaceOnMap => Editor.tarChara == this || Controller.childCharas.Contains(this);

    static Se_CharaCtrl Controller => selectRoom.mapGrid.charaCtrl;

    static Se_EditCharaPath Editor => Controller.editCharaPath;

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
    }

    public override void InitCycle()
    {
        base.InitCycle();

        // Or a whole street of them would breathe in step.
        var standing = skAnim.Play(Standing, loop: true);
        standing.TrackTime = Chance.Range(0, standing.Duration);
    }

    public void SetCharaData(Se_CharaSaveData? saveData)
    {
        if (saveData is null)
            return;
        (titleType, nameType, localPos) = (saveData.titleType, saveData.nameType, saveData.localPos);
        baseTf.SetLocalScaleX(saveData.localScaleX);
        localScale = Vec3.One;
        walkPath = [.. saveData.walkPath];
        OnUpdatePath();
    }

    public Se_CharaSaveData GetCharaData() =>
        new() { titleType = titleType, nameType = nameType, localPos = localPos, localScaleX = baseTf.LocalScale.x, walkPath = [.. walkPath] };

    public void SetCanWalk(bool canWalk)
    {
        canPathWalk = canWalk;
        if (canWalk && walkPath.Count == 0)
            return;
        isWalking = canWalk;
        skAnim.Play(canWalk ? Walking : Standing, loop: true);
    }

    public float GetFullPathLenth() => walkPath.Zip(walkPath.Skip(1), Vec2.Distance).Sum();

    public void OnUpdatePath() => fullPathLenth = GetFullPathLenth();

    public void SetLookAt(bool isLookAtLeft) => baseTf.SetLocalScaleX(isLookAtLeft == isDefLookLeft ? 1 : -1);

    public override void TouchDown()
    {
        SetCanWalk(false);
        base.TouchDown();
        isResetWalkedLenth = false;
        if (Editor.tarChara == this)
            return;
        selectRoom.mapGrid.EndEdits();
        Controller.StartEditPath(this);
    }

    public override void OnTouchDragMoving()
    {
        localPos = Controller.Node.ToLocal(selectRoom.mapGrid.KeepNearLand(DragTarget)).WithZ(0);
        if (isResetWalkedLenth)
            TakeLoopStartAlong();
        else if (touchSign.DistanceDragged > RestartDistance)
            (isResetWalkedLenth, walkedLenth) = (true, 0);

        if (Vec2.Distance(lastLPos.XY, localPos.XY) > TurnDistance)
            SetLookAt(lastLPos.x > localPos.x);
        lastLPos = localPos;
    }

    public override void OnTouchDrag()
    {
    }

    public override void TouchUp()
    {
        SetCanWalk(true);
        NoobGuideCtrl.Leading?.PutCharacterFun(this);
    }

    /// <summary>Whoever is taken from the pool next must not walk this one's path.</summary>
    public override void OnCollect()
    {
        base.OnCollect();
        walkPath.Clear();
        (isWalking, canPathWalk, walkedLenth) = (false, true, 0);
    }

    protected override void Update()
    {
        var shouldWalk = canPathWalk && walkPath.Count >= FewestPathPoints;
        if (shouldWalk != isWalking)
            SetCanWalk(shouldWalk);
        if (shouldWalk)
            Walk();
    }

    void Walk()
    {
        walkedLenth += Clock.Delta * walkSpeed;
        if (walkedLenth >= fullPathLenth)
            walkedLenth = 0;
        localPos = PointAlongPath(walkedLenth);
        SetLookAt(lastLPos.x > localPos.x);
        lastLPos = localPos;
    }

    Vec2 PointAlongPath(float distance)
    {
        for (var i = 1; i < walkPath.Count; i++)
        {
            var length = Vec2.Distance(walkPath[i - 1], walkPath[i]);
            if (distance < length)
                return Vec2.Lerp(walkPath[i - 1], walkPath[i], distance / length);
            distance -= length;
        }

        return walkPath[0];
    }

    // Another finger may have closed the editor, or opened it on someone else.
    void TakeLoopStartAlong()
    {
        if (Editor.tarChara != this || Editor.GetFirstMarkPoint() is not { } start)
            return;
        start.localPos = localPos;
        Editor.onUpdatePoint?.Invoke();
    }
}
