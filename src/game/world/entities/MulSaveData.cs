/*
 * Saves and restores a compound together with its parts. Records and parts are matched by
 * position, so both lists must keep the same order. Applying places the compound first, then each
 * part that has a record.
 */
namespace Lumo.Game.World;

/// <summary>The record of a compound: its own place, then one record for each of its parts.</summary>
public class MulSaveData : PlacedSaveData
{
    public List<ISaveData> saveDatas = [];

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        saveDatas.Clear();
        saveDatas.AddRange(entity.Owner<MulEntity>().toSaveEntitys.Select(part => part.saveEntity.GenSaveData(false)));
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var parts = entity.Owner<MulEntity>().toSaveEntitys;
        foreach (var (record, part) in saveDatas.Zip(parts))
            record.ApplySaveDataToEntity(part.saveEntity);

        // Zip stops at the shorter list: with 3 records and 5 parts, the last two start as on a
        // first run. The test relies on MulEntity.OnInstantiateEntityBaseFin having already put
        // each part's adopted record into saveDatas.
        foreach (var addedSinceTheSave in parts.Where(part => !saveDatas.Contains(part.saveEntity.saveData)))
            addedSinceTheSave.saveEntity.Init_FirstRun();
    }
}

/// <summary>Stands between a <see cref="MulEntity"/> and its record.</summary>
public class MulSaveEntity(EEntityType type, IEntityBase entityBase) : BaseSaveEntity(type, entityBase)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        this.Owner<MulEntity>().toSaveEntitys.ForEach(part => part.saveEntity.Init_FirstRun());
    }
}
