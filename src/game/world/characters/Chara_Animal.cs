namespace Lumo.Game.World;

/// <summary>A pet: one animated body with a mouth, which lives in the bag tray like a character.</summary>
public class Chara_Animal : BagBanGoods_Back, IChara, IBasicAnim
{
    public const string animName_moren = Faces.Normal;
    public const string animName_kaixin = Faces.Happy;
    public const string animName_chi = Faces.Eating;

    Skeleton skAnim = null!;
    TimedFace? timedFace;

    public Vessel packVessel { get; private set; } = null!;
    public AnimalMouth mouthVessel { get; private set; } = null!;
    public bool canChangeFace { get; set; } = true;

    protected override EEntityType EntityType => EEntityType.Chara_Animal;

    TimedFace Timed => timedFace ??= new TimedFace(this);

    public override void InitAll()
    {
        packVessel = Node.Child("packVessel").Add<Vessel>();
        base.InitAll();
        skAnim = Node.GetInChildren<Skeleton>(true)!;
        mouthVessel = Node.GetInChildren<AnimalMouth>(true)!;
        packVessel.Node.SetActive(false);
        mouthVessel.onChildAdded += OnEatFood;
        ChangeFace(animName_moren, true);
    }

    public void SetFaceCanChanged(bool canChange) => canChangeFace = canChange;

    /// <summary>Plays an animation and gives the position at which it was set, or -1 while animations are frozen.</summary>
    public float ChangeFace(string animName, bool isLoop)
    {
        if (!canChangeFace)
            return -1;

        Timed.CutShort();
        if (skAnim.Play(animName, isLoop) is not { } entry)
            return 0;

        var position = entry.TrackTime;
        if (animName == animName_moren)
            entry.TrackTime = Chance.Range(0f, entry.Duration);

        return position;
    }

    public void ChangeFace(string animName, Action? endOfChange) => Interrupt(animName, position => position, endOfChange);

    /// <summary>Plays an animation for a while (a random while when negative) and goes back to the one before it.</summary>
    public void ChangeFaceAMinites(string animName, float duration, Action? endOfChange) =>
        Interrupt(animName, _ => TimedFace.OrRandom(duration), endOfChange);

    /// <summary>Plays an animation for a while (a random while when negative) and goes back to normal.</summary>
    public void ChangeFaceBack(string animName, float duration, Action? endOfChange)
    {
        if (canChangeFace)
        {
            ChangeFace(animName, true);
            Timed.Hold(TimedFace.OrRandom(duration), () => ChangeFace(animName_moren, true), endOfChange);
        }
    }

    public void ChangeFaceAnimCommon(CommonAnimType animType, Action? onPlayFin)
    {
        if (animType == CommonAnimType.kaixin)
            ChangeFaceBack(animName_kaixin, -1, onPlayFin);
        else if (animType == CommonAnimType.moren)
            ChangeFace(animName_moren, onPlayFin);
    }

    public void OnEatFood(Goods inGoods) => ChangeFaceBack(animName_chi, -1, null);

    protected override void Reset()
    {
        base.Reset();
        hitTitles =
        [
            _MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair,
            _MyTitleEnum.shelf, _MyTitleEnum.justCharacter, _MyTitleEnum.door, _MyTitleEnum.bagBan,
        ];
    }

    void Interrupt(string animName, Func<float, float> secondsFromPosition, Action? endOfChange)
    {
        if (!canChangeFace)
            return;

        Timed.CutShort();
        var before = skAnim.AnimationName ?? animName_moren;
        var position = ChangeFace(animName, true);
        Timed.Hold(this, secondsFromPosition(position), () => ChangeFace(before, true), endOfChange);
    }
}

/// <summary>Saves a pet like any tray goods that returns.</summary>
public class Chara_AnimalSaveEntity(EEntityType type, IEntityBase entityBase) : BagBanGoods_BackSaveEntity(type, entityBase);

/// <summary>What is remembered of a pet: its place and its tray tab.</summary>
public class Chara_AnimalSaveData : BagBanGoods_BackSaveData;
