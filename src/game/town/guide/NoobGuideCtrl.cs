namespace Lumo.Game.Town;

/// <summary>The first-run guide, which leads a new child through eleven steps with a pointing hand and lets nothing else be touched.</summary>
public sealed partial class NoobGuideCtrl : Component
{
    public static readonly int StepCount = Enum.GetValues<NoobGuideEnum>().Length;

    readonly List<NoobGuideEnum> finNoobGuideList = [];

    /// <summary>The steps, in the order in which they are done.</summary>
    public enum NoobGuideEnum
    {
        OverBuildingBtn = 0,
        OverRoomBack = 1,
        OverMiniGame = 2,
        OverBuildingChouJiang = 3,
        OverRecycleBuilding = 4,
        OverPutNewBuilding = 5,
        OverSetScale = 6,
        OverPutCharacter = 7,
        OverSelectPlayerName = 8,
        OverSelectPlayerHead = 9,
        OverVisitFriend = 10,
    }

    /// <summary>Null until the town has first been opened.</summary>
    public static NoobGuideCtrl? Instance => Runtime.Current.State<Slot>().Guide.OrNull();

    /// <summary>The guide while it has steps left to show, and null otherwise: the one to tell what the child has done.</summary>
    public static NoobGuideCtrl? Leading => Instance is { isFinAllNoobGuide: false } guide ? guide : null;

    /// <summary>Until this is so there are no adverts, daily presents, visit coins or experience for outings.</summary>
    public static bool IsOver => Instance?.isFinAllNoobGuide ?? SavedSteps.Count >= StepCount;

    /// <summary>True once every step is done, or the guide has given up for this run.</summary>
    public bool isFinAllNoobGuide { get; private set; }

    static List<int> SavedSteps => SaveManager.Instance.DataInfo.finNoobGuide;

    static SelectRoom Town => SelectRoom.Current!;

    static MapGrid Map => Town.mapGrid;

    public static void CreatInstance()
    {
        if (Instance is null)
            Runtime.Current.State<Slot>().Guide = new Node(nameof(NoobGuideCtrl)).Add<NoobGuideCtrl>();
    }

    public NoobGuideEnum GetCurrentNoobGuide() =>
        Enum.GetValues<NoobGuideEnum>().Except(finNoobGuideList).FirstOrDefault(NoobGuideEnum.OverVisitFriend);

    public void FinishAGuide(NoobGuideEnum guideType)
    {
        if (!finNoobGuideList.Contains(guideType))
            finNoobGuideList.Add(guideType);
        Log.Info($"完成进度：{finNoobGuideList.Count}/{StepCount}");
        if (finNoobGuideList.Count >= StepCount)
            Complete();
        EventManager.Instance.Send(EventID.onFinishANoobGuide, guideType);
        Record(guideType);
    }

    /// <summary>Shows a step from its beginning.</summary>
    public void ShowGuideFun(NoobGuideEnum showType)
    {
        StopPointing();
        ShowUIMask();
        Action show = showType switch
        {
            NoobGuideEnum.OverBuildingBtn => AskForFirstBuilding,
            NoobGuideEnum.OverRoomBack => AskToWalkIn,
            NoobGuideEnum.OverMiniGame => AskForTreatment,
            NoobGuideEnum.OverBuildingChouJiang => AskForDraw,
            NoobGuideEnum.OverRecycleBuilding => AskToPutAway,
            NoobGuideEnum.OverPutNewBuilding => AskForDrawnBuilding,
            NoobGuideEnum.OverSetScale => AskForZoom,
            NoobGuideEnum.OverPutCharacter => AskForCharacter,
            NoobGuideEnum.OverSelectPlayerName => AskForName,
            NoobGuideEnum.OverSelectPlayerHead => AskForAvatar,
            _ => AskForVisit,
        };
        show();
    }

    public void CloseLoading(object[] args)
    {
        if (isFinAllNoobGuide)
            return;
        var room = (RoomNameType)args[0];
        if (room == RoomNameType.SelectRoom)
            ResumeInTown();
        else if (room == RoomNameType.EmergencyRoom && IsAt(NoobGuideEnum.OverRoomBack))
            AskToOpenBag();
    }

    /// <summary>The guide ends in a friend's town, where the own map is not looked at; it is saved once the child is home.</summary>
    public void InOutFriendMap(object[] args)
    {
        if ((bool)args[0] || !isFinAllNoobGuide)
            return;
        this.ThisDelayEndFrameCall(PlayDataModule.Current.SaveAllData);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, InOutFriendMap);
    }

    protected override void Awake()
    {
        finNoobGuideList.AddRange(SavedSteps.Select(step => (NoobGuideEnum)step));
        isFinAllNoobGuide = finNoobGuideList.Count >= StepCount;
        Node.KeepAcrossScenes();
    }

    protected override void Start()
    {
        EventManager.Instance.Register(EventID.onDeleteAccount, MakeWayForAnotherPlayer);
        EventManager.Instance.Register(EventID.readDataFromServer, MakeWayForAnotherPlayer);
        if (isFinAllNoobGuide || SaveManager.Instance.isSaveInitData)
            return;
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.Register(EventID.onInOutFriendMap, InOutFriendMap);
        hintHand = SpawnManager.Instance.CreateObject_Temp(MyConst.hintHand, Node).Get<HintHand>();
        hintHand.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.onDeleteAccount, MakeWayForAnotherPlayer);
        EventManager.Instance.UnRegister(EventID.readDataFromServer, MakeWayForAnotherPlayer);
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, InOutFriendMap);
    }

    static void AllowPanAndZoom(bool isAllowed)
    {
        if (SelectRoom.Current?.mapGrid is { } map)
            map.mapDrag.Enabled = map.mapPinch.Enabled = isAllowed;
    }

    bool IsAt(NoobGuideEnum step) => !isFinAllNoobGuide && GetCurrentNoobGuide() == step;

    void GoOnFrom(NoobGuideEnum step)
    {
        FinishAGuide(step);
        if (!isFinAllNoobGuide)
            ShowCurrentStep();
    }

    void ShowCurrentStep() => ShowGuideFun(GetCurrentNoobGuide());

    void ResumeInTown()
    {
        AllowPanAndZoom(false);
        if (needShowMiNiAward || isVisitting)
            return;
        Log.Info("当前需要进行的新手引导步骤：" + GetCurrentNoobGuide());
        ShowCurrentStep();
    }

    void Record(NoobGuideEnum step)
    {
        if (!SavedSteps.Contains((int)step))
            SavedSteps.Add((int)step);
        SaveManager.Instance.SaveMyDataInfo();

        // By then the town shows all that the step has changed, and the next step can rely on it after a quit.
        this.ThisDelayEndFrameCall(PlayDataModule.Current.SavePlayData);
    }

    void Complete()
    {
        MyFlurry.LogEvent("完成新手引导的人数");
        if (MyGlobal.Instance.activeRoomType != RoomNameType.SelectRoom)
            GameUI.Instance.backBtn.Node.SetActive(true);
        SetChildFree();
    }

    /// <summary>Gives up for this run. The saved steps stay as they are, so the next run tries the same step again.</summary>
    void Abort(string message)
    {
        Log.Error(message);
        GameUI.Instance.backBtn.Node.SetActive(true);
        SetChildFree();
    }

    void SetChildFree()
    {
        isFinAllNoobGuide = true;
        StopPointing();
        AllowPanAndZoom(true);
        Bag.SetOpenBtnCanUse(true);
        noobMask?.Node.Destroy();
        noobMask = null;
    }

    /// <summary>The next town makes a new guide, from that player's own steps.</summary>
    void MakeWayForAnotherPlayer()
    {
        if (hintHand.IsAlive())
        {
            SetChildFree();
            SpawnManager.Instance.MyDestory(hintHand, true);
        }

        Node.Destroy();
    }

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public NoobGuideCtrl? Guide { get; set; }
    }
}
