/*
 * Gathers profile changes by key and sends them as one request, once at least 60 seconds have
 * passed since the last accepted one. New values go to data, or to data2 while an upload is on its
 * way, and both are written to disk at each change so that they outlast a restart. Settle then
 * empties or keeps data and folds data2 into it.
 */
using Newtonsoft.Json;
using ProfileValues = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Lumo.Game.Social;

/// <summary>The changes to the player's profile that the server has not heard of yet: the latest value of each.</summary>
public sealed class DelayPostUserInfo : DelayPost
{
    public const string RECORD_FILE = "userdata.rd";
    public const string SEP = "**********";

    const string Record = DIR + RECORD_FILE;

    ProfileValues data = [];

    /// <summary>What was set while <see cref="data"/> was on its way.</summary>
    ProfileValues data2 = [];

    public DelayPostUserInfo() : base(threshold: 60)
    {
        // The stamp must only be a number; its value is not used. If any piece fails to parse, the
        // queue starts empty.
        if (ReadRecord(Record, SEP) is [var stamp, var waiting, var newer] && long.TryParse(stamp, out _)
            && Parse(waiting) is { } waitingValues && Parse(newer) is { } newerValues)
        {
            (data, data2) = (waitingValues, newerValues);
            // No upload is under way after a restart, so both sets wait as one: level 3 in data
            // and level 4 in data2 become level 4.
            TakeInNewerValues();
        }
    }

    public bool dirty => data.Count > 0;

    public void SetNick(string? nick) => SetData("nick", nick);

    public void SetAvatar(string? avatar) => SetData("avatar", avatar);

    public void SetLang(string? lang) => SetData("lang", lang);

    public void SetLevel(int level) => SetData("level", level);

    public void SetExp(int exp) => SetData("exp", exp);

    public void SetData(string key, object? value)
    {
        (uploading ? data2 : data)[key] = value;
        Save();
    }

    public void Save() => WriteRecord(
        Record, string.Join(SEP, Clock.Now.Ticks, JsonConvert.SerializeObject(data), JsonConvert.SerializeObject(data2)));

    /// <summary>
    /// True also when there is nothing to send or it is too early, so that the caller goes on to
    /// its next queue.
    /// </summary>
    public override async Task<bool> DoPost() => !dirty || !IsDue || await Upload<RespData>(new UpdateReq(data), Settle);

    public override void Clear()
    {
        base.Clear();
        (data, data2) = ([], []);
        DataFolder.Current.Delete(Record);
    }

    static ProfileValues? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<ProfileValues>(json, GameJson.Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Settle(RespData? reply)
    {
        // Only acceptance restarts the clock. After a refusal or no reply, data stays and is due
        // again at the next round.
        if (reply?.code == ErrCode.OK)
            (data, times) = ([], 0);
        else if (data2.Count == 0)
            return;
        TakeInNewerValues();
        Save();
    }

    // Left where they are, they would follow values that are set later still, and undo them.
    void TakeInNewerValues()
    {
        foreach (var (key, value) in data2)
            data[key] = value;
        data2 = [];
    }
}
