namespace Lumo.Game.Core;

/// <summary>What can be announced on the event bus.</summary>
public enum EventID
{
    /// <summary>A save begins: props finish their animations.</summary>
    SaveRoomData_BeforeB = 0,

    /// <summary>A save begins: everything settles the state that is to be stored.</summary>
    SaveRoomData_Before = 1,
    SaveAllData_Done = 2,

    /// <summary>Every object of a rebuild exists and holds its record.</summary>
    OnInstantiateEntityBaseFin = 3,
    ApplyRoomData_Before = 4,
    ApplyRoomData_Done = 5,

    /// <summary>The rebuilt objects are back in their containers.</summary>
    InitReturnScene = 6,
    Init_Done = 7,
    CreatRoomEntity_Done = 8,

    /// <summary>Carries the <see cref="GoData"/> of the room's root.</summary>
    SetActiveRoom = 9,
    StartLoading = 10,
    OnLoadingSaveDataDone = 11,

    /// <summary>The new room is built, still behind the loading panel. Carries its <see cref="RoomNameType"/>.</summary>
    DoneLoading = 12,

    /// <summary>The new room can be touched. Carries its <see cref="RoomNameType"/>.</summary>
    CloseLoading = 13,

    /// <summary>Carries the new <see cref="GoData"/>.</summary>
    OnCreatObj = 14,

    /// <summary>Carries the <see cref="GoData"/> that was taken out of use.</summary>
    OnCollectObj = 15,
    Init_OnFirstRun = 16,
    OnUpdateDiamond = 17,

    /// <summary>Carries the finished guide step.</summary>
    onFinishANoobGuide = 20,

    /// <summary>Carries the unlocked tray case.</summary>
    onBagBanCaseUnlocked = 21,
    readDataFromServer = 22,
    postUserDataFinished = 23,
    onUnlockedHeadIcon = 24,
    onServerResponses = 25,
    onDeleteAccount = 26,

    /// <summary>Carries true on entering a friend's town and false on leaving it.</summary>
    onInOutFriendMap = 27,
}
