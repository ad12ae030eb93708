/*
 * Speaks the current time as a chain of recorded words. A tap calls TellTime, which starts Speak
 * unless an earlier announcement is still running. SpeakTime puts the words in order with the help
 * of GetSayNumber, and ClipOf finds the clip for each through a cache held in the runtime's state.
 * Words without a clip are skipped.
 */
using System.Globalization;

namespace Lumo.Game.Rooms;

/// <summary>The talking clock: tapped, it says the time in Chinese or in English.</summary>
public class TellingTime : MyCollButton
{
    const string ChineseZero = "24";

    bool isFinished = true;

    /// <summary>The words that have been said in this run, by the name of their clip.</summary>
    static Dictionary<string, SoundClip?> audioClips => Runtime.Current.State<SpokenWords>();

    /// <summary>
    /// At 14:35 the Chinese list is time, 10, 4, dian, 3, 10, 5, fen, and the English one is now,
    /// 2, 30, 5, pm.
    /// </summary>
    public static List<string> SpeakTime(int hour, int minute, bool iszh) => iszh
        ? ["time", .. GetSayNumber(iszh, hour), "dian", .. GetSayNumber(iszh, minute), "fen"]
        : ["now", .. GetSayNumber(iszh, hour > 12 ? hour - 12 : hour), .. GetSayNumber(iszh, minute), hour < 12 ? "am" : "pm"];

    /// <summary>
    /// The arms are tried from the top, so each range only needs its upper limit. A round number
    /// has no units word: 30 gives 3, 10 in Chinese and 30 in English.
    /// </summary>
    public static List<string> GetSayNumber(bool iszh, int number)
    {
        var (tens, units) = Math.DivRem(number, 10);
        List<string> rest = units == 0 ? [] : [Word(units)];
        return (iszh, number) switch
        {
            (true, 0) => [ChineseZero],
            (true, <= 10) or (false, <= 20) => [Word(number)],
            (true, < 20) => [Word(10), .. rest],
            (true, _) => [Word(tens), Word(10), .. rest],
            (false, _) => [Word(tens * 10), .. rest],
        };
    }

    public void TellTime()
    {
        if (isFinished)
            StartRoutine(Speak());
    }

    protected override void Start()
    {
        base.Start();
        onTouchClick += TellTime;
    }

    static string Word(int number) => number.ToString(CultureInfo.InvariantCulture);

    static SoundClip? ClipOf(string word)
    {
        var name = (DontDestory.Iszh ? "sd_" : "en_sd_") + word;
        // A null result is stored too, so a word without a clip is loaded only once. The prefix in
        // the key keeps the two languages apart.
        return audioClips.TryGetValue(name, out var clip) ? clip : audioClips[name] = MyAddressables.Load<SoundClip>("time/" + name);
    }

    IEnumerator<Wait> Speak()
    {
        isFinished = false;
        var now = Clock.Now;
        foreach (var clip in SpeakTime(now.Hour, now.Minute, DontDestory.Iszh).Select(ClipOf).OfType<SoundClip>())
        {
            AudioManager.PlaySound(clip, autoKill: true, loop: false);
            // Waiting for the clip's own length keeps the words from overlapping.
            yield return Wait.Seconds(clip.Length);
        }
        isFinished = true;
    }

    /// <summary>The clock's words that have been looked up in this run.</summary>
    sealed class SpokenWords : Dictionary<string, SoundClip?>;
}
