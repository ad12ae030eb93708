namespace Lumo.Game.MiniGames;

/// <summary>A sprained ankle: cool it, spray it, rub ointment on it and bandage it.</summary>
public sealed class MiniGame_Sprain : TreatmentGame
{
    public BengDaiGroup bengdai = null!;

    /// <summary>The ring on the ankle, for the first three tools.</summary>
    public Node hint = null!;

    /// <summary>The foot and its swelling.</summary>
    public Sprite jiao = null!;
    public Sprite jiaozhong = null!;

    /// <summary>Their outlines.</summary>
    public Sprite xian = null!;
    public Sprite jiaozhongxian = null!;

    /// <summary>The ice pack, left lying against the ankle once the swelling has gone down.</summary>
    public Node restingPack = null!;

    /// <summary>What the patient wears on its standing legs, such as a sore ankle, which the leg on the cushion stands in for.</summary>
    public string[] ownLegs = [];

    public float jiaoShowY = 1.95f;
    public float jiaoHideY = 15;

    public override TreatSickType Disease => TreatSickType.sprain;

    public void SetJiaoColor(TreatCharaType renType) => SkinTones.Tint(renType, [jiaozhong, jiao], [jiaozhongxian, xian]);

    protected override void SetUp()
    {
        SetJiaoColor(rwTool.theRenType);
        rwTool.SitDown(withRightLeg: false);
        ShowOwnLegs(false);
        jiao.Node.SetLocalPosY(jiaoHideY);
        jiao.Node.MoveLocalYTo(jiaoShowY, SlideSeconds).SetDelay(CurtainSeconds);
        StartAfterCurtain();
    }

    /// <summary>The patient stands on its own legs again in the next treatment.</summary>
    protected override void OnDestroy()
    {
        if (rwTool is not null)
        {
            ShowOwnLegs(true);
            rwTool.StandUp();
        }
        base.OnDestroy();
    }

    void ShowOwnLegs(bool shown)
    {
        foreach (var name in ownLegs)
            rwTool.CurRenSpnie?.FindSlot(name)?.Color = shown ? Color.White : Color.Clear;
    }

    protected override void AfterStep(StepType step)
    {
        if (step == StepType.sprain_bingdai)
            restingPack.SetActive(true);
        if (step == StepType.sprain_bengdai)
            LowerTray(Finish);
        else
            SwitchTools(step, whenDown: () => hint.SetActive(step != StepType.sprain_yaogao));
    }
}
