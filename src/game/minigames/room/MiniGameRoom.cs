namespace Lumo.Game.MiniGames;

/// <summary>The treatment room: a patient walks in with a disease, the child cures it in a game, and a button leads to the reward.</summary>
public sealed partial class MiniGameRoom : RoomBase
{
    const float DesignHeightPerWidth = 0.5625f;

    public Camera miniCamera = null!;
    public float mainCamDefOrthographicSize;

    /// <summary>The patient.</summary>
    public RenWuTool rwTool = null!;

    /// <summary>What the game is made under.</summary>
    public Node MiniGamePos = null!;

    public TreatCharaType theRenType;
    public TreatSickType theIllType;

    readonly Dictionary<TreatSickType, Dictionary<StepType, bool>> stepRecords = [];

    public override void InitAll()
    {
        base.InitAll();
        mainCamDefOrthographicSize = SceneProperty.Instance.MainCam.HalfHeight;
        EventManager.Instance.Register(EventID.StartLoading, StartLoading);
        InitFun();
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.StartLoading, StartLoading);
    }

    /// <summary>Prepares one visit.</summary>
    public void InitFun()
    {
        PrepareEntrance();
        PrepareCurtain();
        PrepareFinishButton();
        theIllType = RandomSickType();
        theRenType = RandomCharaType();
        InitStepDicFun(theIllType);
        rwTool.SetRenFun(theRenType, theIllType);
    }

    /// <summary>A disease that was just unlocked comes first; after that, any that the player's level has unlocked.</summary>
    public TreatSickType RandomSickType()
    {
        var record = SaveManager.Instance.DataInfo;
        if (record.justUnlockedSick is not TreatSickType.none and var newest)
        {
            record.justUnlockedSick = TreatSickType.none;
            return newest;
        }

        var level = Player.Instance.Level.Value;
        var unlocked = Enumerable.Range(0, level + 1).Select(SelectRoom.GetLevelUnlockedSick).Where(sick => sick != TreatSickType.none).ToList();
        if (unlocked.Count > 1)
            unlocked.Remove(record.lastTreatSick);

        record.lastTreatSick = TreatSickType.none;
        if (unlocked.Count == 0)
        {
            Log.Error($"治病类型列表数量不足，playerLevel：{level}");
            return TreatSickType.none;
        }

        return Chance.Pick(unlocked);
    }

    public TreatCharaType RandomCharaType() => (TreatCharaType)Chance.Range(1, Enum.GetValues<TreatCharaType>().Length);

    /// <summary>Keeps the whole width in view on a screen that is squarer than the design.</summary>
    public void FitScreen(Camera cam)
    {
        var heightPerWidth = (float)Screen.Height / Screen.Width;
        if (heightPerWidth > DesignHeightPerWidth)
            SceneProperty.Instance.MainCam.HalfHeight = cam.HalfHeight *= heightPerWidth / DesignHeightPerWidth;
    }

    public void StartLoading() => SceneProperty.Instance.MainCam.HalfHeight = mainCamDefOrthographicSize;

    public void InitStepDicFun(TreatSickType theIllType) => stepRecords[theIllType] = theIllType.Steps().ToDictionary(step => step, _ => false);

    public bool GetStepInfoFun(TreatSickType theIllType, StepType stepType)
    {
        if (stepRecords.TryGetValue(theIllType, out var steps) && steps.TryGetValue(stepType, out var isDone))
            return isDone;

        Log.Info($"未找到疾病类型：{theIllType}步骤：{stepType}");
        return false;
    }

    /// <summary>A developer's reset: takes the patient out of the game and throws the game away.</summary>
    public void TestOverGameFun()
    {
        rwTool.StandOn(moveObj);
        if (MiniGamePos.Children.FirstOrDefault()?.Get<IEntityBase>() is { } game)
            SpawnManager.Instance.MyDestory(game, true);
    }

    protected override void Start()
    {
        base.Start();
        FitScreen(miniCamera);
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoadingCallBack);
        MiNiEvent.Instance.OverMiNiGame += OverMiNiGame;
        ParkFinishButton();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoadingCallBack);
        MiNiEvent.instance?.OverMiNiGame -= OverMiNiGame;
    }

    void SpawnGame()
    {
        StartGroup.SetActive(false);
        Log.Info($"生成小游戏：{theIllType}");
        if (theIllType.GameId() is not { } kind)
        {
            Log.Error($"生成小游戏出错：{theIllType}");
            return;
        }

        var game = SpawnManager.Instance.CreateObject_Temp(kind, MiniGamePos, MiniGamePos.Position, MiniGamePos.Angles);

        // Its targets must be listening by the time it announces its start.
        Scene.StartNow(game.obj);
        game.Get<TreatmentGame>().InitMiniGameFun(rwTool);
    }
}
