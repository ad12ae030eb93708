namespace Lumo.Game.Rooms;

/// <summary>The VIP suite's curtain, which stays drawn as far as it was left.</summary>
public class P1_Curtain : BasicEntity
{
    public P1_CurtainTouchItem curtainTouchItem { get; private set; } = null!;

    protected override EEntityType EntityType => EEntityType.P1_Curtain;

    public override void InitAll()
    {
        base.InitAll();
        curtainTouchItem = Get<P1_CurtainTouchItem>()!;
    }
}

/// <summary>The cloth of that curtain, which a finger draws sideways.</summary>
public class P1_CurtainTouchItem : TouchItem
{
    const float GripWidth = 1;

    /// <summary>The curtain's fixed edge, and the farthest that its handle goes.</summary>
    public float leftLocalX;
    public float rightLocalX;

    /// <summary>The handle that the cloth follows.</summary>
    public Node ikPoint = null!;

    int audioId = AudioManager.NoSound;

    public override void OnTouchDragMoving() => UpdateCurtain(Maths.Clamp(ikPoint.Parent!.ToLocal(touchPos_W).x, leftLocalX, rightLocalX));

    public void UpdateCurtain(float endLocalX)
    {
        ikPoint.SetLocalPosX(endLocalX);
        var boxColl2D = (BoxCollider)this_Coll2D;
        var middle = Node.ToLocal(ikPoint.Parent!.ToWorld(((leftLocalX + endLocalX) / 2, 0)));
        boxColl2D.Offset = boxColl2D.Offset.WithX(middle.x);
        boxColl2D.Size = boxColl2D.Size.WithX(MathF.Abs(endLocalX - leftLocalX) + GripWidth);
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += () => audioId = AudioManager.PlaySound(SoundType.clickCurtain, loop: true);
        onTouchUp += () => AudioManager.StopSound(audioId);
    }
}

/// <summary>The record of the VIP suite's curtain.</summary>
public class P1_CurtainSaveData : BasicSaveData
{
    public float curtainLocalX;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        curtainLocalX = entity.Owner<P1_Curtain>().curtainTouchItem.ikPoint.LocalPosition.x;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<P1_Curtain>().curtainTouchItem.UpdateCurtain(curtainLocalX);
    }
}

/// <summary>Stands between that curtain and its record.</summary>
public class P1_CurtainSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
