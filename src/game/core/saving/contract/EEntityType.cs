/*
 * Ties each kind of entity to two classes through an attribute that SaveUtils reads by reflection
 * into lookup tables, once. GetTypeEntity then builds the save entity from the first class, and
 * NewRecord the record from the second when saveData is first read. A member without the attribute
 * is left out of the tables, so both calls would throw for it.
 */
namespace Lumo.Game.Core;

/// <summary>The kinds of saveable entity, each with its save entity and its record class.</summary>
public enum EEntityType
{
    /// <summary>
    /// As the zero value, this is what EntityType holds until a constructor sets it.
    /// </summary>
    [SaveData(typeof(BasicSaveEntity), typeof(BasicSaveData))]
    Basic = 0,

    /// <summary>
    /// The first class must derive from BaseSaveEntity and have a constructor taking the kind and
    /// the IEntityBase, the second a parameterless one; Activator finds them only at run time.
    /// </summary>
    [SaveData(typeof(MulSaveEntity), typeof(MulSaveData))]
    Mul = 1,

    [SaveData(typeof(BagBanContentVesselSaveEntity), typeof(BagBanContentVesselSaveData))]
    BagBanContentVessel = 2,

    [SaveData(typeof(BagBanContentVessel_CaseSaveEntity), typeof(BagBanContentVessel_CaseSaveData))]
    BagBanContentVessel_Case = 3,

    [SaveData(typeof(CharaPointSaveEntity), typeof(CharaPointSaveData))]
    CharaPoint = 4,

    [SaveData(typeof(ReturnGoodsPointSaveEntity), typeof(ReturnGoodsPointSaveData))]
    ReturnGoodsPoint = 5,

    [SaveData(typeof(CharaSaveEntity), typeof(CharaSaveData))]
    Chara = 6,

    [SaveData(typeof(Chara_AnimalSaveEntity), typeof(Chara_AnimalSaveData))]
    Chara_Animal = 7,

    /// <summary>
    /// RecordClass looks records up by their bare class name, so after renaming one, its old name
    /// yields null.
    /// </summary>
    [SaveData(typeof(GoodsSaveEntity), typeof(GoodsSaveData))]
    Goods = 8,

    [SaveData(typeof(VesselSaveEntity), typeof(VesselSaveData))]
    Vessel = 9,

    /// <summary>
    /// When an entity of this kind is handed a stored GoodsSaveData, AdoptRecord converts it to
    /// FoodSaveData and keeps only the fields whose names match.
    /// </summary>
    [SaveData(typeof(FoodSaveEntity), typeof(FoodSaveData))]
    Food = 10,

    [SaveData(typeof(CupSaveEntity), typeof(CupSaveData))]
    Cup = 11,

    [SaveData(typeof(UndressedClothesSaveEntity), typeof(UndressedClothesSaveData))]
    UndressedClothes = 12,

    /// <summary>
    /// The classes are found through typeof, not through the member's name, so this different
    /// spelling does no harm.
    /// </summary>
    [SaveData(typeof(WardrobeClothesChara_SaveEntity), typeof(WardrobeClothesChara_SaveData))]
    WardrobeClothesChara = 13,

    [SaveData(typeof(WardrobeClothesDrag_SaveEntity), typeof(WardrobeClothesDrag_SaveData))]
    WardrobeClothesDrag = 14,

    [SaveData(typeof(BagBanGoodsSaveEntity), typeof(BagBanGoodsSaveData))]
    BagBanGoods = 15,

    [SaveData(typeof(BagBanGoods_BackSaveEntity), typeof(BagBanGoods_BackSaveData))]
    BagBanGoods_Back = 16,

    [SaveData(typeof(OpenLightSaveEntity), typeof(OpenLightSaveData))]
    OpenLight = 17,

    [SaveData(typeof(OpenCloseShelfSaveEntity), typeof(OpenCloseShelfSaveData))]
    OpenCloseShelf = 18,

    [SaveData(typeof(OpenCloseShelf_CollSaveEntity), typeof(OpenCloseShelf_CollSaveData))]
    OpenCloseShelf_Coll = 19,

    [SaveData(typeof(DragToCreateSthSaveEntity), typeof(DragToCreateSthSaveData))]
    DragToCreateSth = 20,

    [SaveData(typeof(SwitchScreenSaveEntity), typeof(SwitchScreenSaveData))]
    SwitchScreen = 21,

    [SaveData(typeof(SwitchScreen_ObjSaveEntity), typeof(SwitchScreen_ObjSaveData))]
    SwitchScreen_Obj = 22,

    [SaveData(typeof(RoomBaseSaveEntity), typeof(RoomBaseSaveData))]
    RoomBase = 23,

    [SaveData(typeof(StartRoomSaveEntity), typeof(StartRoomSaveData))]
    StartRoom = 24,

    [SaveData(typeof(SelectRoomSaveEntity), typeof(SelectRoomSaveData))]
    SelectRoom = 25,

    [SaveData(typeof(MapGridSaveEntity), typeof(MapGridSaveData))]
    MapGrid = 26,

    [SaveData(typeof(Se_CardBanContentVesselSaveEntity), typeof(Se_CardBanContentVesselSaveData))]
    Se_CardBanContentVessel = 27,

    [SaveData(typeof(CardItemSaveEntity), typeof(CardItemSaveData))]
    CardItem = 28,

    [SaveData(typeof(MRIPhotoSaveEntity), typeof(MRIPhotoSaveData))]
    MRIPhoto = 29,

    [SaveData(typeof(Pa_OpenCloseCarDoorSaveEntity), typeof(Pa_OpenCloseCarDoorSaveData))]
    Pa_OpenCloseCarDoor = 30,

    [SaveData(typeof(Su_TestTubeSaveEntity), typeof(Su_TestTubeSaveData))]
    Su_TestTube = 31,

    [SaveData(typeof(P1_CurtainSaveEntity), typeof(P1_CurtainSaveData))]
    P1_Curtain = 32,

    [SaveData(typeof(P3_LetterSaveEntity), typeof(P3_LetterSaveData))]
    P3_Letter = 33,

    [SaveData(typeof(ToupingSaveEntity), typeof(ToupingSaveData))]
    Touping = 34,

    /// <summary>
    /// A new kind needs a number of its own: a repeated one gives the table the same key twice, and
    /// building it throws.
    /// </summary>
    [SaveData(typeof(BathTubSaveEntity), typeof(BathTubSaveData))]
    BathTub = 35,
}
