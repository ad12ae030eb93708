/*
 * Shows one scan result as a sprite and carries the choice through saving. InitAll loads the atlas
 * that SetPhoto searches, so it must run first, and OnDele releases it. The save data stores only
 * the type, and loading hands it back to SetPhoto, which finds the picture again.
 */
using static Lumo.Game.Rooms.MRIRoomCtrl;

namespace Lumo.Game.Rooms;

/// <summary>The printed picture of a scan.</summary>
public class MRIPhoto : Toys
{
    public MRIPhotoType photoType;

    PictureSet photo_sprAtlas = null!;

    public Sprite SR => this_SR!;

    protected override EEntityType EntityType => EEntityType.MRIPhoto;

    public override void InitAll()
    {
        base.InitAll();
        photo_sprAtlas = LoadPhotoAtlas();
    }

    public override void OnDele()
    {
        base.OnDele();
        MyAddressables.Release(photo_sprAtlas);
    }

    public void SetPhoto(MRIPhotoType type)
    {
        photoType = type;
        // A photo of type none keeps the picture it already has, as there is no name to look up.
        if (type == MRIPhotoType.none)
            return;
        Log.Info($"MRIphoro_photo_{type}");
        // The enum member's name is part of the picture's name: cat looks for MRIphoto_photo_cat.
        // Renaming a member therefore needs the atlas to follow.
        SR.Picture = photo_sprAtlas.Find($"MRIphoto_photo_{type}");
    }
}

/// <summary>The record of a scan's photo.</summary>
public class MRIPhotoSaveData : GoodsSaveData
{
    public MRIPhotoType photoType;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        photoType = entity.Owner<MRIPhoto>().photoType;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<MRIPhoto>().SetPhoto(photoType);
    }
}

/// <summary>Stands between a scan's photo and its record.</summary>
public class MRIPhotoSaveEntity(EEntityType type, IEntityBase entityBase) : GoodsSaveEntity(type, entityBase);

/// <summary>A place on the light box, where a scan's photo hangs at full size.</summary>
public class MRIWatchPhotoVessel : TypedVessel<MRIPhoto>
{
    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        base.HowDoInVessel(inGoods, dropPos);
        inGoods.scaleTween = inGoods.Node.ScaleTo(Vec3.One, Goods.SettleSeconds);
    }
}
