namespace Lumo.Game.Rooms;

/// <summary>The birth bed: when a mother-to-be lies down, the curtain is drawn for a moment, and she is holding her baby.</summary>
public class Pr_BirthBabyVessel : Vessel_PRS
{
    const float LabourSeconds = 0.8f;
    const float PauseSeconds = 0.5f;
    const float InHandScale = 0.7f;

    public List<string> pregnantClothesNames = [.. MaternityGowns.Names];

    /// <summary>Opened means drawn round the bed.</summary>
    public OpenCloseShelf curtain = null!;

    Routine? birthCoro;

    public override void InitAll()
    {
        base.InitAll();
        onChildAddedFin += ChildAddFin;
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);

        // By her own save step the mother is on her way to the tray, and out of this bed's reach.
        onChildRemoved_B += goods => goods.SetCanTouch(true);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public void ChildAddFin(Goods goods)
    {
        if (birthCoro != null || goods is not Character mother || !pregnantClothesNames.Contains(mother.BodyVessel.clothesName ?? ""))
            return;
        mother.SetCanTouch(false);
        SetPrivate(true);
        birthCoro = CoroutineUtils.StartCoroutine_z(BirthIE(mother));
    }

    /// <summary>Nobody else gets into the bed during a birth.</summary>
    public override bool CanInVessel(Goods inGoods) => birthCoro == null && base.CanInVessel(inGoods);

    public IEnumerator<Wait> BirthIE(Character tarChara)
    {
        AudioManager.PlaySound(SoundType.birthBaby);
        yield return Wait.Seconds(LabourSeconds);
        var baby = SpawnManager.Instance.CreateObject(Chance.Pick(MyConst.babyList), Node, pos).Get<Goods>()!;
        HandOver(baby, tarChara);
        yield return Wait.Seconds(PauseSeconds);
        SetPrivate(false);
        tarChara.SetCanTouch(true);
        this.ThisDelayCall(PauseSeconds, () => Welcome(baby));
        birthCoro = null;
    }

    public void SaveRoomData_Before()
    {
        if (birthCoro == null)
            return;
        CoroutineUtils.StopCorounine_z(birthCoro);
        birthCoro = null;
        SetPrivate(false);
        childGoodss.ForEach(goods => goods.SetCanTouch(true));
    }

    static void HandOver(Goods baby, Character mother)
    {
        var hands = mother.childCharaVesselDic[_MyTitleEnum.characters_hand].Cast<CharaHandVessel>().ToList();
        if (hands.Find(hand => hand.childGoodss.Count == 0) is { } free)
            free.InVessel(baby, InHandScale, isInit: false);
        else
            hands[0].InVessel(baby);
    }

    void SetPrivate(bool isPrivate)
    {
        curtain.canUse = !isPrivate;
        curtain.ChangeState(isPrivate, isInit: false);
    }

    void Welcome(Goods baby) => SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, Node.Parent, baby.this_Coll2D.Bounds.Center);
}

/// <summary>The outfits that make their wearer a mother-to-be.</summary>
static class MaternityGowns
{
    public static readonly IReadOnlyList<string> Names = ["fuchanyi1", "fuchanyi2", "fuchanyi3"];
}
