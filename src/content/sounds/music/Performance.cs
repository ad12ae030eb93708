/*
 * Renders a Tune into one Sound by collecting timed cues and mixing them at the end. The tune is
 * played twice over, first with the lead instrument and then with the answering one, and strings
 * join the second time. Score positions are counted in bars from the start of a verse; verseStart
 * shifts them, and SecondsAt turns them into swung seconds. Play adds to cues and moves verseStart
 * without resetting either, so use a new Performance for each rendering.
 */
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The band playing a tune: melody, chords, bass and drums, each note at its time.</summary>
sealed class Performance(Tune tune)
{
    /// <summary>
    /// Shared out among the notes of a stroke by PlayBacking, whereas the other levels apply to
    /// each note. All are relative to the melody's 1.
    /// </summary>
    const float BackingLevel = 0.56f;
    const float BassLevel = 0.6f;
    const float StringsLevel = 0.28f;
    const float OffbeatLevel = 0.84f;

    // Chords and bass each keep within one octave above these pitches, so they move by small steps and stay under the melody.
    const float LowestChordNote = 190;
    /// <summary>
    /// The bass octave ends at 150, below the chords' 190, so the two parts can't cross.
    /// </summary>
    const float LowestBassNote = 75;

    /// <summary>
    /// Built once and shared by all performances. The signs used in a Groove's drum pattern must be
    /// keys here, or the lookup throws. Levels are already included in the sounds.
    /// </summary>
    static readonly Dictionary<string, Sound> Drums = new()
    {
        ["d"] = Tone(0.16f, 130, 80, 65).Struck(0.004f) * 0.3f,
        ["s"] = Noise(0.08f, 6000).Struck(0.012f) * 0.09f,
        ["w"] = Foley.Knock(820) * 0.09f,
    };

    readonly float keyNote = Pitch.Of(tune.Key);
    readonly List<ScoreEntry> chords = Score.Read(tune.Chords);
    /// <summary>
    /// Holds notes already made, so a repeated one is synthesised once and only gets another cue.
    /// Level is left out of the key because the cue carries it.
    /// </summary>
    readonly Dictionary<(Instrument, float Pitch, int Milliseconds), Sound> notes = [];
    readonly List<Cue> cues = [];
    /// <summary>
    /// The first bar of the current verse, counted from the start of the music. SecondsAt alone
    /// reads it, so patterns and chords can be looked up by their place within the verse.
    /// </summary>
    int verseStart;

    public Sound Play()
    {
        PlayVerse(tune.Lead);
        // Must come between the verses: with 16 bars, bar 0 of the answer then sounds as bar 16.
        verseStart += tune.BarCount;
        PlayVerse(tune.Answer);
        // Runs while verseStart still points at the second verse, which is why the strings are
        // silent in the first.
        PlayStrings();
        // The cues are grouped by part and not sorted by time; each carries its own start.
        return Sound.Mix(cues);
    }

    void PlayVerse(Instrument singer)
    {
        foreach (var note in Score.Read(tune.Melody))
            Add(singer, Pitch.Above(keyNote, Score.Note(note.Sign)), note, 1);
        PlayBacking();
        PlayBass();
        // Drum sounds have a fixed length, so they skip Add and its note cache and become cues
        // directly.
        cues.AddRange(EveryBar(tune.Groove.Drums).Select(hit => new Cue(SecondsAt(hit.Start), Drums[hit.Sign], Stress(hit))));
    }

    void PlayBacking()
    {
        foreach (var stroke in EveryBar(tune.Groove.Backing))
        {
            var voicing = Voicing(ChordAt(stroke.Start));
            // Each digit is one note of the voicing. Dividing by the square root of their number
            // keeps a full chord about as loud as a single note: "1" plays at 0.56, "123" at about
            // 0.32 for each note.
            foreach (var place in stroke.Sign)
                Add(tune.Backing, voicing[place - '1'], stroke, BackingLevel / MathF.Sqrt(stroke.Sign.Length));
        }
    }

    void PlayBass()
    {
        // Starts as null in each verse, so the first bass note is a root.
        ScoreEntry? chordBefore = null;
        foreach (var step in EveryBar(tune.Groove.Bass))
        {
            // A chord that comes in mid-bar is announced by its root, whatever the pattern says.
            var chord = ChordAt(step.Start);
            var place = chord == chordBefore ? step.Sign[0] - '1' : 0;
            // Indexes the chord in its written order, where 0 is the root; Voicing would not do,
            // as it sorts by pitch.
            Add(Instruments.DoubleBass, InOctaveAbove(LowestBassNote, Score.Chord(chord.Sign)[place]), step, BassLevel);
            chordBefore = chord;
        }
    }

    void PlayStrings()
    {
        foreach (var chord in chords)
        {
            // Takes the second and third pitches, leaving out the lowest and its double at the
            // octave.
            foreach (var pitch in Voicing(chord)[1..3])
                Add(Instruments.Strings, pitch, chord, StringsLevel);
        }
    }

    /// <summary>
    /// Repeats a one-bar pattern for the length of the tune and reads it as a single score, so the
    /// starts run on from bar to bar.
    /// </summary>
    IEnumerable<ScoreEntry> EveryBar(string pattern) => Score.Read(string.Join('|', Enumerable.Repeat(pattern, tune.BarCount)));

    /// <summary>
    /// The latest chord begun by this point of the verse. The small allowance catches a stroke
    /// whose start was rounded to just under the chord's. Last throws if nothing has begun, so the
    /// first chord must start at bar 0.
    /// </summary>
    ScoreEntry ChordAt(float bar) => chords.Last(chord => chord.Start <= bar + 0.001f);

    /// <summary>The chord's pitches from the lowest up, with the lowest once more on top.</summary>
    float[] Voicing(ScoreEntry chord)
    {
        // Folding into the octave can change the order, so the lowest pitch need not be the root:
        // 262, 330 and 392 become 196, 262 and 330, and the added top note is 392.
        float[] close = [.. Score.Chord(chord.Sign).Select(note => InOctaveAbove(LowestChordNote, note)).Order()];
        return [.. close, close[0] * 2];
    }

    float InOctaveAbove(float lowest, int note)
    {
        var pitch = Pitch.Above(keyNote, note);
        // Shifts by whole octaves into the range from lowest up to, but not including, its double.
        // Above 190, a pitch of 440 gives a ratio of 2.32, whose log rounds down to 1, so it is
        // halved to 220; 100 rounds down to -1 and is doubled to 200.
        return pitch / MathF.Pow(2, MathF.Floor(MathF.Log2(pitch / lowest)));
    }

    void Add(Instrument instrument, float pitch, ScoreEntry entry, float level)
    {
        var start = SecondsAt(entry.Start);
        // Measured between two swung times, so a note's length follows the swing as its start
        // does.
        var seconds = SecondsAt(entry.Start + entry.Length) - start;
        // Whole milliseconds let lengths that differ by rounding alone share a note; the first one
        // made sets the exact length.
        var key = (instrument, pitch, Maths.RoundToInt(seconds * 1000));
        if (!notes.TryGetValue(key, out var note))
            notes[key] = note = instrument(pitch, seconds);
        cues.Add(new Cue(start, note, level * Stress(entry)));
    }

    float SecondsAt(float bar)
    {
        var (beats, swing) = ((verseStart + bar) * tune.Groove.Beats, tune.Groove.Swing);
        var part = beats % 1;
        // Stretches the first half of a beat to the swing share and squeezes the second into the
        // rest. With swing 0.64 at tempo 120, a note half-way through the first beat sounds at
        // 0.64 * 60 / 120 = 0.32 seconds instead of 0.25. A swing of 0.5 changes nothing, and
        // whole beats stay in place.
        var swung = part < 0.5f ? Maths.Lerp(0, swing, part * 2) : Maths.Lerp(swing, 1, part * 2 - 1);
        return (beats - part + swung) * 60 / tune.Tempo;
    }

    /// <summary>
    /// Start is in bars, so full level goes to the beginning and the middle of a bar. In four beats
    /// those are the first and third; in three, only the first beat qualifies, as the others start
    /// at thirds.
    /// </summary>
    static float Stress(ScoreEntry entry) => entry.Start % 0.5f == 0 ? 1 : OffbeatLevel;
}
