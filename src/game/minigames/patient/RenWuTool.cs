namespace Lumo.Game.MiniGames;

/// <summary>The patient: one of twelve large figures, which acts out its disease and whatever the games ask of it.</summary>
public sealed class RenWuTool : Component
{
    const string PimpleSlot = "doudou";

    /// <summary>The slots of the legs as the patient sits, empty while it stands.</summary>
    public const string SeatedLeft = "seatL";
    public const string SeatedRight = "seatR";

    static readonly string[] StandingLegs = ["legL", "legLClothes", "legR", "legRClothes"];

    public TreatCharaType theRenType;
    public TreatSickType theIllType;
    public Skeleton? curRenSpnie;
    public string zou = nameof(AnimaName.moren_zou);
    public string moren = nameof(AnimaName.moren);
    public string xiao = nameof(AnimaName.xiao);

    /// <summary>Its children are the figures, in the order of <see cref="TreatCharaType"/>.</summary>
    public Node renGroup = null!;

    public BoneFollower Follow_Arm = null!;
    public BoneFollower Follow_Mouth = null!;
    public BoneFollower Follow_Nose = null!;
    public BoneFollower Follow_Eye = null!;
    public BoneFollower Follow_HandR = null!;
    public BoneFollower Follow_Face = null!;

    /// <summary>The sweat of a cold.</summary>
    public Particles? hanEffect;

    /// <summary>The face masks, one for each shape of face.</summary>
    public Node[] mianmoArr = [];

    /// <summary>Each patient's sitting leg, in the order of <see cref="TreatCharaType"/>.</summary>
    public string?[] seatedLegs = [];

    public Skeleton? CurRenSpnie => curRenSpnie;

    /// <summary>Whether it sits, on a chair or on the floor.</summary>
    public bool IsSitting { get; private set; }

    /// <summary>These two diseases still show while the mouth is open, so they have mouth animations of their own.</summary>
    bool KeepsSymptomsWhileSwallowing => theIllType is TreatSickType.allergy or TreatSickType.upsetStomach;

    string OpenMouth => KeepsSymptomsWhileSwallowing ? $"{moren}_{AnimaName.zhangzui}" : nameof(AnimaName.zhangzui);

    int? MaskIndex => theRenType switch
    {
        TreatCharaType.tuzi => 0,
        TreatCharaType.houzi => 2,
        TreatCharaType.niao => 3,
        TreatCharaType.shizi => 4,
        TreatCharaType.ren1 => 5,
        >= TreatCharaType.baozi and <= TreatCharaType.ren6 => 1,
        _ => null,
    };

    public void SetRenFun(TreatCharaType theRen, TreatSickType theIll)
    {
        Log.Info($"显示人物：{theRen}病名：{theIll}");
        StandUp();
        (theRenType, theIllType) = (theRen, theIll);
        ShowFigure(Math.Max((int)theRen - 1, 0));
        moren = theIll.Idle().ToString();
        zou = moren + "_zou";
        Follow_Arm.Node.SetActive(theIll == TreatSickType.fracture);
        if (theIll == TreatSickType.acne)
            PrepareFaceForAcne();

        Follow_Face.Node.SetActive(theIll == TreatSickType.acne);
        hanEffect?.Node.SetActive(theIll == TreatSickType.cold);
        PlayMorenAnima(AnimaName.none);
    }

    public void PlayMorenAnima(AnimaName animaName) => Play(animaName == AnimaName.none ? moren : animaName.ToString(), loop: true);

    public void PlayWalkAnima() => Play(zou, loop: true);

    /// <summary>Is well from now on, and laughs for joy until it leaves.</summary>
    public void PlayXiaoAnima() => Play(xiao, loop: true);

    /// <summary>Holds the arm out.</summary>
    public void PlayTaiShouAnima() => PlayMorenAnima(AnimaName.guzhe_jushou);

    /// <summary>Opens the mouth and keeps it open.</summary>
    public void PlayZhangZuiAnima() => PlayOnce(OpenMouth, OpenMouth + "_hd");

    /// <summary>Closes the mouth.</summary>
    public void PlayBiZuiAnima() => PlayOnce(OpenMouth + "2", KeepsSymptomsWhileSwallowing ? moren : nameof(AnimaName.moren));

    /// <summary>Covers one eye for the eye test.</summary>
    public void PlayCeShiLiAnima() => PlayOnce(nameof(AnimaName.hongyanbing_ceshili), nameof(AnimaName.hongyanbing_ceshili2));

    /// <summary>Blinks with eyes that no longer sting.</summary>
    public void PlayRedEyeZhiHaoFun() => PlayMorenAnima(AnimaName.hongyanbing_zhihao);

    /// <summary>Blows its nose.</summary>
    public void PlayZhiGanMaoAnima(CallBack? callBack) => PlayOnce(nameof(AnimaName.ganmao_zhi), nameof(AnimaName.ganmao_zhi2), callBack);

    /// <summary>Moves onto a spot of the room or of a game, and takes that spot's size.</summary>
    public void StandOn(Node spot)
    {
        Node.SetParent(spot);
        Node.LocalPosition = Vec3.Zero;
        Node.LocalScale = Vec3.One;
    }

    /// <summary>
    /// Sits down where it stands: the standing legs give way to thighs toward us, knees, shins and feet. Without the right leg, the game
    /// draws that one itself, such as stretched out on a cushion.
    /// </summary>
    public void SitDown(bool withRightLeg = true)
    {
        var leg = seatedLegs.ElementAtOrDefault((int)theRenType);
        if (!curRenSpnie.IsAlive() || leg is null)
            return;
        IsSitting = true;
        ShowStandingLegs(false);
        curRenSpnie.SetAttachment(SeatedLeft, leg);
        curRenSpnie.SetAttachment(SeatedRight, withRightLeg ? leg : null);
    }

    /// <summary>Gets up onto its own legs again.</summary>
    public void StandUp()
    {
        if (!IsSitting || !curRenSpnie.IsAlive())
            return;
        IsSitting = false;
        ShowStandingLegs(true);
        curRenSpnie.SetAttachment(SeatedLeft, null);
        curRenSpnie.SetAttachment(SeatedRight, null);
    }

    void ShowStandingLegs(bool shown)
    {
        foreach (var name in StandingLegs)
            curRenSpnie?.FindSlot(name)?.Color = shown ? Color.White : Color.Clear;
    }

    void ShowFigure(int shown)
    {
        renGroup.ShowOnlyChild(shown);
        curRenSpnie = renGroup.Children.ElementAtOrDefault(shown)?.Get<Skeleton>() ?? curRenSpnie;

        foreach (var follower in new[] { Follow_Arm, Follow_Mouth, Follow_Nose, Follow_Eye, Follow_HandR, Follow_Face })
            follower.skeleton = curRenSpnie;
    }

    void PrepareFaceForAcne()
    {
        foreach (var (index, mask) in mianmoArr.Index())
            mask.SetActive(index == MaskIndex);

        curRenSpnie?.FindSlot(PimpleSlot)?.Color = Color.Clear;
    }

    void PlayOnce(string animation, string thenLoop, CallBack? callBack = null) => Play(animation, loop: false)?.Complete += _ =>
    {
        Play(thenLoop, loop: true);
        callBack?.Invoke();
    };

    TrackEntry? Play(string animation, bool loop) =>
        curRenSpnie.IsAlive() && curRenSpnie.HasAnimation(animation) ? curRenSpnie.Play(animation, loop) : null;
}
