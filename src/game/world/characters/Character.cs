namespace Lumo.Game.World;

/// <summary>A person in a room: dragged whole, dressed, fed, seated and put to bed, and at home in the bag tray.</summary>
public partial class Character : BagBanGoods_Back,
    IHaveMultVessel, ICharaInsideVesselPar, IHuman, ISitChair, IRotateLimbs, IBothHand, IChara, IHumanSize, IBasicAnim
{
    const float StandardHipHeight = 0.6f;

    static readonly Vec2 StandardHeadCentre = (0, 1.95f);
    const float BreathDepth = 1.03f;

    /// <summary>
    /// A breath rises and falls in steps of about a pixel on the screen, so that a figure at rest is drawn again only a few times a
    /// second, and not at every frame.
    /// </summary>
    const int BreathSteps = 12;
    const float QuietSeconds = 1;

    Node baseTf = null!;
    Dictionary<_MyTitleEnum, List<CharaInsideVessel>> parts = [];

    /// <summary>The breathing, or the delay before it starts.</summary>
    public Tween? idleScaleTween { get; private set; }

    public Dictionary<_MyTitleEnum, List<CharaInsideVessel>> childCharaVesselDic
    {
        get => CharaInsideVessel.CollectOnce(parts, Node, includeInactive: true);
        set => parts = value;
    }

    public CharaMouthVessel mouthVessel => (CharaMouthVessel)childCharaVesselDic[_MyTitleEnum.character_Mouth][0];
    public CharaTouVessel HeadVessel => (CharaTouVessel)childCharaVesselDic[_MyTitleEnum.characters_Tou][0];
    public CharaBodyVessel BodyVessel => (CharaBodyVessel)childCharaVesselDic[_MyTitleEnum.characters_body][0];

    /// <summary>How high its hips stand above its feet: a seat takes it by them.</summary>
    public float hipHeight = StandardHipHeight;

    /// <summary>Where the middle of its head is, from its feet: a bed lays it with its head on the pillow.</summary>
    public Vec2 headCentre = StandardHeadCentre;

    public float sitOffsetY => -hipHeight;

    /// <summary>How far its head is from where a grown-up's would be, in its own space.</summary>
    public Vec2 HeadShortfall => StandardHeadCentre - headCentre;

    /// <summary>The character's row of the character table.</summary>
    public CharaConfigModel? Config => ConfigManager.Instance.GetConfigModelItem(saveEntity.id.baseId) as CharaConfigModel;

    protected override EEntityType EntityType => EEntityType.Chara;

    public override void InitAll()
    {
        CharaPetFairyVessel.AddFairyVessel(this);
        base.InitAll();
        canEdgeMoveCam = false;
        defScale = Node.LocalScale;
        face_Sk = [.. Node.FindDeep("Head")?.GetAllInChildren<Skeleton>(true) ?? []];
        baseTf = Node.FindDeep("base")!;
        onInVessel += OnInVessel;
        onOutVessel += OnOutVessel;
        mouthVessel.onEatFood += OnEatFood;
        ShowNormalFace();
        WatchWhatItCarries();
        CoroutineUtils.DelayCall(this, QuietSeconds, () => canplayvoice = true);
        IdleAnim(true, Chance.Value);
    }

    /// <summary>Starts breathing after a delay, or holds the breath.</summary>
    public void IdleAnim(bool toPlay, float delay)
    {
        idleScaleTween?.Kill();
        baseTf.LocalScale = Vec3.One * baseTf.LocalScale.x;
        if (toPlay)
        {
            var (rest, risen) = (baseTf.LocalScale.y, 0f);
            idleScaleTween = Tween.To(() => risen, share => baseTf.LocalScale = baseTf.LocalScale.WithY(rest * Breath(risen = share)), 1, Chance.Range(1.3f, 1.7f))
                .SetTarget(baseTf).SetDelay(delay).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
    }

    static float Breath(float share) => 1 + ((BreathDepth - 1) * MathF.Round(share * BreathSteps) / BreathSteps);

    /// <summary>Told of each mouthful. The mouth itself does the chewing.</summary>
    public void OnEatFood(Goods eatGoods)
    {
    }

    public void KillThisTween(bool complate) => KillTweens();

    protected override void Reset() => hitTitles =
    [
        _MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair,
        _MyTitleEnum.humanSize, _MyTitleEnum.justCharacter, _MyTitleEnum.door, _MyTitleEnum.bagBan,
    ];
}
