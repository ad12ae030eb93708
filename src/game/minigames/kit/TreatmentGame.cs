namespace Lumo.Game.MiniGames;

/// <summary>A treatment: it offers one set of tools after another on the tray, and tells the room when the patient is cured.</summary>
/// <remarks>What follows a move of the tray goes by the clock and not by that move, which a quick child's grab cuts short.</remarks>
public abstract class TreatmentGame : BasicEntity
{
    /// <summary>How long the curtain stays shut after the game was made.</summary>
    protected const float CurtainSeconds = 1;

    protected const float SlideSeconds = ShouGroupTool.SlideSeconds;

    public RenWuTool rwTool = null!;

    /// <summary>The tray; its children are the tool sets in the order of the steps.</summary>
    public Node ShouGroup = null!;

    public float sshowY = -7.36f;
    public float shideY = -16;

    /// <summary>Where the patient stands.</summary>
    public Node renPos1 = null!;

    /// <summary>The one ring of those that follow the step that shows the hand.</summary>
    [NonSerialized] public GestureHint? handHint;

    readonly List<StepType> stepsDone = [];

    /// <summary>
    /// When the child last did something that moves the treatment on: took a tool or let it go, worked with it on its target, finished
    /// a step. The hints' hands wait for a quiet while after it.
    /// </summary>
    public float LastBusy { get; private set; }

    public abstract TreatSickType Disease { get; }

    /// <summary>Keeps the hints' hands away for a while: the child is doing something.</summary>
    public void KeepBusy() => LastBusy = Clock.Time;

    /// <summary>In the order in which they were reported.</summary>
    public IReadOnlyList<StepType> StepsDone => stepsDone;

    /// <summary>The first step that has not been done.</summary>
    public StepType StepUnderWay => Disease.Steps().First() + stepsDone.Count;

    ShouGroupTool Tray => ShouGroup.Get<ShouGroupTool>()!;

    public void InitMiniGameFun(RenWuTool theRen)
    {
        MiNiEvent.Instance.OverOneStep += OverOneStep;
        rwTool = theRen;
        KeepBusy();
        theRen.StandOn(renPos1);
        FitThePatient();
        ShouGroup.SetLocalPosY(shideY);
        SetUp();
        MiNiEvent.Instance.StartMiNiGame?.Invoke(Disease);
    }

    public void OverOneStep(StepType theStep)
    {
        Log.Info($"完成了步骤：{theStep}");
        AudioManager.PlaySound(SoundType.overonestep);
        if (Disease.Steps().Contains(theStep))
        {
            KeepBusy();
            stepsDone.Add(theStep);
            AfterStep(theStep);
        }
    }

    /// <summary>Prepares the game behind the curtain. The patient is in place and the tray is down.</summary>
    protected abstract void SetUp();

    /// <summary>Goes on from one of this game's steps: to the next tools, or to the finale.</summary>
    protected abstract void AfterStep(StepType step);

    protected override void OnDestroy() => MiNiEvent.instance?.OverOneStep -= OverOneStep;

    /// <summary>Brings the first tools as the curtain opens.</summary>
    protected void StartAfterCurtain(Action? whenUp = null)
    {
        ShowToolSet(0);
        this.After(CurtainSeconds, () => RaiseTray(whenUp));
    }

    /// <summary>Brings the first tools once the child has tapped the button.</summary>
    protected void StartOnButton(MyCollButton button, Action bringCloseUp) => button.onTouchClick += () =>
    {
        button.canClick = false;
        button.Node.SetActive(false);
        bringCloseUp();
        ShowToolSet(0);
        RaiseTray();
    };

    /// <summary>Takes the tray down and brings it back with the tools of the step after <paramref name="done"/>.</summary>
    protected void SwitchTools(StepType done, Action? whenDown = null, Action? whenUp = null, bool hint = true) => LowerTray(() =>
    {
        whenDown?.Invoke();
        ShowToolsAfter(done);
        RaiseTray(whenUp, hint);
    });

    protected void ShowToolsAfter(StepType done) => ShowToolSet(done - Disease.Steps().First() + 1);

    /// <summary>Shows one tool set alone; none when the tray has no such set.</summary>
    protected void ShowToolSet(int shown) => ShouGroup.ShowOnlyChild(shown);

    protected void RaiseTray(Action? whenUp = null, bool hint = true)
    {
        AudioManager.PlaySound(SoundType.righttoolshow);
        Tray.SlideTo(sshowY).OnComplete(() => MiNiEvent.Instance.SetShouGroupHint?.Invoke(hint));
        this.After(SlideSeconds, whenUp);
    }

    protected void LowerTray(Action? whenDown = null, float delay = 0, float seconds = SlideSeconds) => this.After(delay, () =>
    {
        Tray.SlideTo(shideY, seconds);
        this.After(seconds, whenDown);
    });

    /// <summary>A big puff over the face, out of which the patient comes fresh.</summary>
    protected void PuffOverFace() =>
        TreatmentEffects.Show(EffectBaseIdType.smoke_HuaZhuang, Node, rwTool.Follow_Face.Node.Position).LocalScale = Vec3.One * 3;

    protected void Finish()
    {
        TreatmentEffects.Show(EffectBaseIdType.winEffect_many, Node.Parent, Node.Position, TreatmentEffects.BehindPatient);
        MiNiEvent.Instance.OverMiNiGame?.Invoke(Disease);
    }

    /// <summary>The game's own close-ups and bone followers cannot know the patient before it comes.</summary>
    void FitThePatient()
    {
        GetAllInChildren<PatientLook>(includeInactive: true).ForEach(look => look.Show(rwTool.theRenType));
        foreach (var follower in GetAllInChildren<BoneFollower>(includeInactive: true))
            follower.skeleton ??= rwTool.CurRenSpnie;
    }
}
