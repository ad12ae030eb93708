namespace Lumo.Game.World;

/// <summary>The room that is on screen: its root and its ends, who and what is in it, and what happens on the way in and out.</summary>
public class MyGlobal : MonoSingleton<MyGlobal>
{
    /// <summary>The depth of a thing in a finger: in front of everything that rests.</summary>
    public int ondragZPos = -10;

    public RoomNameType activeRoomType;
    public Node activeRoom_Tf = null!;
    public Node? leftRange;

    /// <summary>The room's right end; its height is the lowest that anything lies on the floor.</summary>
    public Node? rightDownRange;

    /// <summary>The rooms that still ask for an advert in this run.</summary>
    public List<RoomNameType> adsLockedRoomList = [];

    readonly List<Routine> waitRebuildCoro = [];
    Tween? camMoveYTween;

    public static List<ICharaInsideVesselPar> charaInsideVesselPars => Registry.PartOwners;

    public static Dictionary<_MyTitleEnum, List<CharaInsideVessel>> AllCharaVesselDic => Registry.Parts;

    public static List<Food> AllFoods => Registry.Foods;

    public static List<IDragHitTar> AllDragHitTars => Registry.DragTargets;

    static RoomRegistry Registry => Runtime.Current.State<RoomRegistry>();

    public RoomLockType IsLockTarRoom(RoomNameType tarRoomType) =>
        ConfigManager.Instance.RoomProperty(tarRoomType)?.lockType == RoomLockType.ads && adsLockedRoomList.Contains(tarRoomType)
            ? RoomLockType.ads
            : RoomLockType.unlock;

    /// <summary>The nearest point at which the item is inside the room and on the screen.</summary>
    public Vec2 Fit_InScene(TouchItem touchItem, Vec3 dropPos)
    {
        if (!leftRange.IsAlive() || !rightDownRange.IsAlive())
            return dropPos.XY;

        var halfWidth = touchItem.this_Coll2D.Bounds.Extents.x;
        var left = leftRange.Position.x + halfWidth;
        var cameraY = SceneProperty.Instance.camPos.y;
        var halfHeight = SceneProperty.Instance.HalfScreenHeight_World;
        return new Vec2(
            dropPos.x < left ? left : Math.Min(dropPos.x, rightDownRange.Position.x - halfWidth),
            Maths.Clamp(dropPos.y, cameraY - halfHeight, cameraY + halfHeight));
    }

    /// <summary>The nearest point at which the collider is within the screen's width, and not below its bottom edge.</summary>
    public Vec2 Fit_InScreen_(Collider coll2D, Vec3 dropPos)
    {
        const float AboveTheEdge = 0.2f;
        var view = SceneProperty.Instance;
        var reach = view.HalfScreenWidth_World - coll2D.Bounds.Extents.x;
        var bottom = view.camPos.y - view.HalfScreenHeight_World;
        return new Vec2(
            Maths.Clamp(dropPos.x, view.camPos.x - reach, view.camPos.x + reach),
            dropPos.y < bottom ? bottom + AboveTheEdge : dropPos.y);
    }

    /// <summary>Moves the view up or down, as the tray does to make room for itself.</summary>
    public void MoveY(bool positive, float endPosY, float duration)
    {
        var pan = MoveCam.Instance;
        if (!pan.canUse)
            return;

        camMoveYTween?.Kill(true);
        camMoveYTween = pan.camPath_Tf is { } path
            ? path.MoveYTo(endPosY, duration).OnUpdate(() => pan.PlaceAt(SceneProperty.Instance.camPos.x))
            : SceneProperty.Instance.MainCam.Node.MoveYTo(endPosY, duration);
        camMoveYTween.SetEase(positive ? Ease.InQuad : Ease.OutQuart);
    }

    /// <summary>Lowers every arm that was reaching for something and holds nothing.</summary>
    public void ResetAllArms()
    {
        foreach (var hand in AllCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_hand, []).OfType<CharaHandVessel>())
        {
            if (hand.insideVesselPar is IRotateLimbs owner)
            {
                var arm = new ReachingArm(owner, hand.handVesselType == CharaHandVesselType.lHand);
                arm.LowerWhenFree();
            }
        }
    }

    public void WaitRebuild(Goods tarGoods) => WaitRebuild(tarGoods.saveEntity.id);

    /// <summary>Lets a thing that was thrown away grow back at its first place in a while.</summary>
    public void WaitRebuild(Id waitRebuildId) => waitRebuildCoro.Add(CoroutineUtils.StartCoroutine_z(Regrowth.Of(waitRebuildId)));

    protected override void Awake()
    {
        SceneProperty.Instance.SetMainCam_Func = () => Camera.Main;
        DontDestory.Instance.nextSceneName = activeRoomType;
    }

    protected override void Start()
    {
        var bus = EventManager.Instance;
        bus.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        bus.Register(EventID.StartLoading, OnStartLoad);
        bus.Register(EventID.DoneLoading, OnLoadDone);
        bus.Register(EventID.SetActiveRoom, OnSetActiveRoom);
        bus.Register(EventID.OnCreatObj, OnCreatObj);
        bus.Register(EventID.OnCollectObj, OnDeleObj);
        StartRoutine(FinishStarting());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var bus = EventManager.Instance;
        bus.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
        bus.UnRegister(EventID.StartLoading, OnStartLoad);
        bus.UnRegister(EventID.DoneLoading, OnLoadDone);
        bus.UnRegister(EventID.SetActiveRoom, OnSetActiveRoom);
        bus.UnRegister(EventID.OnCreatObj, OnCreatObj);
        bus.UnRegister(EventID.OnCollectObj, OnDeleObj);
    }

    static void PlayMusicOf(RoomPropertyConfigModel room)
    {
        var music = AudioManager.Instance.musicAudioSource;
        if (music.Volume == 0 || music.Clip?.Name != room.bgSoundType.ToString())
            AudioManager.PlayMusic(room.bgSoundType);
    }

    IEnumerator<Wait> FinishStarting()
    {
        yield return Wait.NextFrame;
        var ears = AudioManager.Instance.listenerCtrl.Node;
        ears.SetParent(SceneProperty.Instance.MainCam.Node);
        ears.LocalPosition = Vec3.Zero;
        ears.Position = ears.Position.WithZ(0);
        var rooms = ConfigManager.Instance.Rows<RoomPropertyConfigModel>(ConfigTableType.RoomProperty);
        adsLockedRoomList = [.. rooms.Where(room => room.lockType == RoomLockType.ads).Select(room => room.roomType)];
    }

    /// <summary>What has not grown back yet stays queued, and is there again at the next visit.</summary>
    void SaveRoomData_Before()
    {
        waitRebuildCoro.ForEach(CoroutineUtils.StopCorounine_z);
        waitRebuildCoro.Clear();
    }

    void OnStartLoad() => GameUI.Instance.HideAllUI(UIPanelEnum.UI_RoomLockPanel);

    void OnLoadDone(object[] args)
    {
        var entered = (RoomNameType)args[0];
        if (ConfigManager.Instance.RoomProperty(entered) is { } room)
            PlayMusicOf(room);

        if (entered == RoomNameType.SelectRoom && NoobGuideCtrl.IsOver)
        {
            SaveManager.Instance.DataInfo.GetInRoom++;
            InAppReview.AskIfDue();
        }

        RoomAnalytics.Left(DontDestory.Instance.lastSceneName);
        RoomAnalytics.Entered(entered);
        if (IsLockTarRoom(activeRoomType) == RoomLockType.ads)
            GameUI.Instance.ShowUI(UIPanelEnum.UI_RoomLockPanel, RoomLockType.ads);
    }

    void OnSetActiveRoom(object[] args)
    {
        activeRoom_Tf = ((GoData)args[0]).obj!;
        leftRange = activeRoom_Tf.Find("Left");
        rightDownRange = activeRoom_Tf.Find("Right");
    }

    void OnCreatObj(object[] args) => Registry.Add((GoData)args[0]);

    void OnDeleObj(object[] args) => Registry.Remove((GoData)args[0]);
}
