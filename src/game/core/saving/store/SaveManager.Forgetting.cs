namespace Lumo.Game.Core;

public sealed partial class SaveManager
{
    /// <summary>Empties the store and drops all that was read from it, which the next save would otherwise bring back.</summary>
    public void ForgetEverything()
    {
        SpawnManager.Instance.GetRoomData(out _, out var commonObjects);
        commonObjects.Values.SelectMany(kind => kind).ToList().ForEach(SpawnManager.Instance.CollDeleGoData);
        SpawnManager.Instance.reDataDic.Clear();
        _idDic.Clear();
        (dataInfo, dataInfo_Room, skippedCommon, wasReadedCommonData) = (null, null, [], false);
        KeyStore.Current.Keys.ToList().ForEach(KeyStore.Current.Delete);
    }
}
