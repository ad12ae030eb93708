/*
 * Lets a developer send single profile values and two fixed JSON payloads straight to the server,
 * without going through the upload queues, their waiting times or their record files. Enabling the
 * panel fills the labels from the player, and the save methods send whatever those labels hold at
 * the time. Each button starts its request without waiting for it.
 */
using System.Text;

namespace Lumo.Game.Social;

/// <summary>A developer's buttons for sending the profile and the two town files to the friends server.</summary>
public sealed class TestUserPanel : Component
{
    public Label idTxt = null!;
    public Label nickTxt = null!;
    public Label avatarTxt = null!;
    public Label mapInfo = null!;
    public Label userDataInfo = null!;

    public void SaveNick() => Save("nick", nickTxt.Text).Forget();

    public void SaveAvatar() => Save("avatar", avatarTxt.Text).Forget();

    public void UploadMapData() => Upload(new SaveMapReq(Encoding.UTF8.GetBytes("""{"test":"map json data"}""")), mapInfo).Forget();

    public void UploadUserData() => Upload(new SaveDataReq(Encoding.UTF8.GetBytes("""{"test":"user json data"}""")), userDataInfo).Forget();

    public void DoSearch(Label field)
    {
    }

    protected override void OnEnable()
    {
        var player = Player.Instance;
        (idTxt.Text, nickTxt.Text, avatarTxt.Text) = ($"{player.uid}", player.Nick.StrValue, player.Avatar.StrValue);
    }

    static async Task Save(string key, string value)
    {
        var reply = await Server.Instance.Post<RespData>(new UpdateReq(new() { [key] = value }));
        Log.Info(reply is null ? "No reply." : $"{reply.code},{reply.msg}");
    }

    static async Task Upload(ReqData request, Label info)
    {
        var reply = await Server.Instance.Post<SaveResponse>(request);
        Log.Info(reply is null ? "No reply." : $"{reply.code},{reply.stamp}");
        // After a refusal or a missing reply the label keeps its earlier text, and only the log
        // tells of it.
        if (reply is { code: 0 })
            info.Text = reply.stamp.ToDateString("MM dd HH:mm:ss");
    }
}
