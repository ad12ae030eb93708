/*
 * Runs a search for a face for as long as the tool is held. Touching down starts the sparkle, a
 * looping sound and the HitTou routine; letting go stops all three. When HitTou settles on a head,
 * MakeUp changes the face, ends the touch and passes the tool to HitSth for the hand. The flag
 * isHitAllVessel decides whether the usual vessel check may run.
 */
namespace Lumo.Game.Items;

/// <summary>A make-up tool: held steady at a face, it makes the face up and hops into that character's hand.</summary>
public class HuaZhuang : Toys
{
    /// <summary>
    /// Measured on x and y only, from the tip to the head's hit point; a distance of exactly 1
    /// still counts.
    /// </summary>
    const float Reach = 1;
    const float CheckSeconds = 0.2f;

    public SoundType dragPlaySound;

    Node huaZhuangPoint = null!;
    Node effect = null!;
    int audioId;
    bool isHitAllVessel;
    Routine? lookingForFace;

    protected override void Start()
    {
        base.Start();
        huaZhuangPoint = Node.RequireChild("huaZhuangPoint");
        effect = GetInChildren<Particles>(includeInactive: true)!.Node;
        effect.SetActive(false);
        onTouchDown += StartSparkling;
        onTouchUp += StopSparkling;
    }

    public override void ToHitAllVessel()
    {
        if (isHitAllVessel)
            base.ToHitAllVessel();
    }

    /// <summary>The front-most head within reach of the tip that is awake and not made up yet.</summary>
    public CharaInsideVessel? HitTouOnDrag() =>
        MyGlobal.AllCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_Tou)?.OrderBy(head => head.pos.z).FirstOrDefault(head =>
            head.insideVesselPar is Character chara
            && Vec2.Distance(head.HitPointTf.Position.XY, huaZhuangPoint.Position.XY) <= Reach
            && chara.GetNowFace() is not (CharaFaceAnimType.huazhuang or CharaFaceAnimType.shuijiao));

    IEnumerator<Wait> HitTou()
    {
        while (true)
        {
            var head = HitTouOnDrag();
            yield return Wait.Seconds(CheckSeconds);
            // The same head must be found before and after the 0.2 second wait, so sweeping past a
            // face does not make it up.
            if (head is not null && head == HitTouOnDrag())
                MakeUp(head, (Character)head.insideVesselPar!);
        }
    }

    void MakeUp(CharaInsideVessel head, Character chara)
    {
        AudioManager.PlaySound(SoundType.huaZhuang);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_HuaZhuang, null, head.HitPointTf.Position);
        chara.ChangeFace(CharaFaceAnimType.huazhuang, () =>
        {
            chara.canChangeFace = true;
            chara.ChangeFace(CharaFaceAnimType.moren, true);
        });
        chara.canChangeFace = false;
        // Cleared before the touch is taken away, so ToHitAllVessel does nothing from here until
        // the next touch down.
        isHitAllVessel = false;
        TouchFrame.Instance.fingerCount--;
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        HitSth.Instance._HitHand(chara, this);
    }

    void StartSparkling()
    {
        // Ends any earlier routine and sound first, because their handles are overwritten below
        // and could then no longer be stopped.
        StopSparkling();
        isHitAllVessel = true;
        effect.SetActive(true);
        lookingForFace = StartRoutine(HitTou());
        audioId = AudioManager.PlaySound(dragPlaySound, true);
    }

    void StopSparkling()
    {
        effect.SetActive(false);
        StopRoutine(lookingForFace);
        AudioManager.StopSound(audioId);
        audioId = 0;
    }
}
