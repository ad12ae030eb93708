/*
 * Takes a stamp through the postmark holder's two events: touch is locked when the stamp is added,
 * then a random mark is shown and, 0.2 seconds later, Release drops the stamp. Saving releases a
 * held stamp early. The mark lasts as nowSprIndex, which the record copies out and back and
 * Init_DoneData turns into a picture.
 */
namespace Lumo.Game.Rooms;

/// <summary>A letter. The stamp, put on it, leaves a postmark and falls off again.</summary>
public class P3_Letter : Toys
{
    const int NoPostmark = -1;
    const float StampSeconds = 0.2f;
    const float DropBelow = 0.2f;

    public List<Picture> markSprs = [];
    public int nowSprIndex = NoPostmark;

    P3_PostmarkVessel postmarkVessel = null!;
    Sprite postmarkSR = null!;

    protected override EEntityType EntityType => EEntityType.P3_Letter;

    public override void InitAll()
    {
        base.InitAll();
        postmarkVessel = Node.RequireChild<P3_PostmarkVessel>("postmarkVessel");
        postmarkSR = Node.RequireChild<Sprite>("postmark");
        postmarkVessel.onChildAdded += OnChildAdd;
        postmarkVessel.onChildAddedFin += OnChildAddFin;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        // An index outside the list, such as -1 for no postmark, gives null and leaves the
        // sprite's picture alone.
        if (markSprs.ElementAtOrDefault(nowSprIndex) is { } mark)
            postmarkSR.Picture = mark;
    }

    public override void SaveRoomData_Before()
    {
        base.SaveRoomData_Before();
        // Works on a copy, since releasing a stamp takes it out of the list being walked.
        postmarkVessel.childGoodss.ToList().ForEach(Release);
    }

    public void OnChildAdd(Goods stamp) => stamp.SetCanTouch(false);

    public void OnChildAddFin(Goods stamp)
    {
        nowSprIndex = Chance.Range(0, markSprs.Count);
        postmarkSR.Picture = markSprs[nowSprIndex];
        this.ThisDelayCall(StampSeconds, () => Release(stamp));
    }

    void Release(Goods stamp)
    {
        // A save may have released the stamp before the delayed call comes, which then must not
        // drop it again.
        if (!postmarkVessel.childGoodss.Contains(stamp))
            return;
        stamp.SetCanTouch(true);
        stamp.OutVessel(clearWasVessel: false);
        // The drop starts 0.2 below the letter's own position.
        stamp.HitVessel(Node.Position.XY + Vec2.Down * DropBelow);
    }
}

/// <summary>The record of a letter.</summary>
public class P3_LetterSaveData : GoodsSaveData
{
    public int nowSprIndex;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        nowSprIndex = entity.Owner<P3_Letter>().nowSprIndex;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<P3_Letter>().nowSprIndex = nowSprIndex;
    }
}

/// <summary>Stands between a letter and its record.</summary>
public class P3_LetterSaveEntity(EEntityType type, IEntityBase entityBase) : GoodsSaveEntity(type, entityBase);
