namespace Lumo.Game.Rooms;

/// <summary>The scanner room, which carries the news of a finished scan from the scanner to the printer.</summary>
public class MRIRoomCtrl : RoomBase
{
    public Action<MRIPhotoType>? onReadyPrintPhoto;

    /// <summary>What a scan can find in a tummy.</summary>
    public enum MRIPhotoType
    {
        none,
        body,
        cake,
        cat,
        money,
        love,
        game,
        peanut,
    }

    internal static PictureSet LoadPhotoAtlas() =>
        MyAddressables.Load<PictureSet>(ConfigManager.Instance.GetConfigModelItem(MyConst.MRIPhotoAtlas).loadPath)!;
}
