/*
 * Turns the bytes of a request into checked values. Parse reads the JSON object and its action,
 * and the readers then fetch members by name. A reader throws a Refusal as soon as a member is not
 * of the kind or size asked for, so the rules that call it go on only with a usable value. Inner
 * wraps a nested object and passes on the same action and time.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Gateway;

/// <summary>Ends a request with a code, and undoes whatever it has changed.</summary>
sealed class Refusal(ErrCode code, string? reason = null) : Exception(reason ?? code.ToString())
{
    public ErrCode Code => code;

    public static Refusal Malformed(string what) => new(ErrCode.ServerErr, $"Malformed request: {what}");
}

/// <summary>A request as it came in. A member that is missing or not what it should be refuses it.</summary>
sealed class Request(JObject members, ReqAction action, DateTimeOffset now)
{
    const int LongestWord = 64;
    const int LongestToken = 4096;

    /// <summary>
    /// Dates stay texts; otherwise Json.NET would turn a text that looks like a date into a
    /// DateTime, and the string patterns below would refuse it.
    /// </summary>
    static readonly JsonSerializerSettings Plain = new() { DateParseHandling = DateParseHandling.None, MaxDepth = 4 };

    public ReqAction Action => action;
    public DateTimeOffset Now => now;

    public static Request Parse(byte[] body, DateTimeOffset now)
    {
        var members = (body.Length <= FriendsGateway.LargestRequest ? ReadObject(body) : null) ?? throw Refusal.Malformed("body");
        // The text must equal one of the enum's names, because Enum.Parse alone would also take a
        // number such as "7".
        return members["act"] is JValue { Value: string act } && Enum.GetNames<ReqAction>().Contains(act)
            ? new(members, Enum.Parse<ReqAction>(act), now)
            : throw Refusal.Malformed("act");
    }

    public bool Has(string name) => members.ContainsKey(name);

    public string Word(string name) => OptionalText(name) is { Length: > 0 and <= LongestWord } word ? word : throw Refusal.Malformed(name);

    public string? OptionalText(string name) => members[name] switch
    {
        null or { Type: JTokenType.Null } => null,
        JValue { Value: string { Length: <= LongestToken } text } => text,
        _ => throw Refusal.Malformed(name),
    };

    public long Long(string name) => members[name] is JValue { Value: long number } ? number : throw Refusal.Malformed(name);

    /// <summary>
    /// The range is checked on the long, before the cast: 4294967297 is refused instead of wrapping
    /// round to 1.
    /// </summary>
    public int Int(string name, int least = int.MinValue, int most = int.MaxValue) =>
        Long(name) is var number && number >= least && number <= most ? (int)number : throw Refusal.Malformed(name);

    public byte[] Bytes(string name) => members[name] is JValue { Value: string text } && System.Buffers.Text.Base64.IsValid(text)
        ? Convert.FromBase64String(text)
        : throw Refusal.Malformed(name);

    public Request Inner(string name) => members[name] is JObject inner ? new(inner, action, now) : throw Refusal.Malformed(name);

    static JObject? ReadObject(byte[] body)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(Encoding.UTF8.GetString(body), Plain) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
