/*
 * Checks the sound library by calculation, without playing anything aloud. One test feeds the
 * inspector clips with known faults, and a later one trusts the same inspector to find nothing
 * wrong with the looped sounds. Others mix clips and measure the peak, compare the bars of tunes
 * with their chords, and load the spoken words of the clock by their paths.
 */
using Lumo.Content.Sounds;

namespace Lumo.Tests;

/// <summary>The recipes of sounds and tunes, and the inspector that judges them.</summary>
public class SoundLibraryTests
{
    static Sound SoundOf(SoundType type) => SoundLibrary.Clip(type)!.Sound;

    static SoundClip Clip(Sound sound) => new("clip", sound);

    [Fact]
    public void The_inspector_finds_each_kind_of_fault()
    {
        // At 100 cycles a second, 0.2025 seconds hold 20.25 cycles, so the tone stops a quarter
        // cycle past zero, far from silence. That makes it click at its end; reversed, it clicks
        // at its start. Fade removes both faults.
        var tone = Synth.Tone(0.2025f, 100) * 0.5f;
        var good = tone.Fade();

        // The order matters twice: faults come back in the order of the entries, and a twin is
        // reported against the identical clip before it. The loud entry peaks at 0.5 × 1.6 = 0.8
        // of full scale, which is 20 × log10(0.8), or about -1.9 dBFS.
        var faults = SoundInspector.Faults([
            ("good", Clip(good)), ("missing", null), ("silent", Clip(good * 0.001f)), ("loud", Clip(good * 1.6f)),
            ("cut", Clip(tone)), ("abrupt", Clip(tone.Process(samples => samples.Reverse()))), ("twin", Clip(good))]);

        Assert.Equal(
        [
            "missing has no sound", "silent is silent", "loud peaks at -1.9 dBFS", "cut clicks at its end", "cut clicks at its loop point",
            "abrupt clicks at its start", "abrupt clicks at its loop point", "twin is identical to good",
        ], faults);
    }

    [Fact]
    public void Ten_sounds_at_once_over_music_do_not_clip()
    {
        SoundType[] together =
        [
            SoundType.SeleRoom_bg, SoundType.click1, SoundType.click2, SoundType.closeCabDoor, SoundType.psyShabao, SoundType.gou,
            SoundType.putFurniture, SoundType.oversahua, SoundType.SurgeryLight, SoundType.psyBall, SoundType.dailySignComplete,
        ];
        var mixer = new Mixer();
        foreach (var clip in together.Select(type => SoundLibrary.Clip(type)!))
        {
            // Rendering is finished before the channel is added, so that the buffer filled below
            // holds the sounds themselves and does not depend on how fast they render.
            SpinWait.SpinUntil(() => clip.RenderAsync().IsCompleted);
            mixer.Add(new Channel(clip));
        }
        // Sample rate times channel count gives room for one second of sound.
        var heard = new float[Mixer.SampleRate * Mixer.ChannelCount];

        mixer.Fill(heard);

        // The lower bound matters as much as the upper: a mix that lost its sounds or was turned
        // down too far would stay below 0.9.
        Assert.InRange(Samples.Peak(heard), 0.9f, 0.99f);
    }

    [Fact]
    public void Every_tune_has_a_chord_for_each_bar_and_lasts_half_a_minute_before_its_melody_returns()
    {
        // Types without a tune drop out at OfType. Several types may share a melody, so the count
        // below is of distinct melodies, while the other checks run over the whole list.
        var tunes = SoundLibrary.Types.Select(Music.For).OfType<Tune>().ToList();

        Assert.Equal(23, tunes.DistinctBy(tune => tune.Melody).Count());
        Assert.All(tunes, tune => Assert.Equal(tune.BarCount, Score.Bars(tune.Chords).Length));
        Assert.All(tunes, tune => Assert.True(tune.BarCount * tune.BarSeconds >= 30));
    }

    [Fact]
    public void What_the_game_loops_is_made_as_a_loop()
    {
        SoundType[] looped =
        [
            SoundType.huasa, SoundType.eraser, SoundType.waterPool, SoundType.sleep1, SoundType.sleep2, SoundType.shuaya, SoundType.removecanzha,
            SoundType.moyachi, SoundType.tumianbang, SoundType.zhongbiaozoushu, SoundType.xibiqi, SoundType.tibimao, SoundType.penbaoyangshui,
            SoundType.niushangfubingdai, SoundType.niushangpenyao, SoundType.disHongGan, SoundType.disWash, SoundType.onAlarm,
            SoundType.breathingMachine, SoundType.patientAlarm, SoundType.dragSeleName, SoundType.huaZhuang, SoundType.clickCamera,
            SoundType.clickCurtain, SoundType.water, SoundType.dragFireExtinguisher, SoundType.mouthMachine1,
            SoundType.mouthMachine2, SoundType.mouthMachine3, SoundType.mouthMachine4,
        ];

        Assert.All(looped, type => Assert.True(SoundOf(type).IsLoop));
        // The loop flag alone proves little, so the inspector also examines the clips, including
        // their loop points.
        Assert.Empty(SoundInspector.Faults(looped.Select(type => (type.ToString(), SoundLibrary.Clip(type)))));
    }

    [Fact]
    public void The_clock_has_every_word_of_both_languages()
    {
        // Range takes a start and a count, so the English words run from 0 to 20 and then by tens
        // to 50, whereas the Chinese numbers run from 1 to 10.
        string[] english = ["now", "am", "pm", "30", "40", "50", .. Enumerable.Range(0, 21).Select(number => $"{number}")];
        string[] chinese = ["time", "dian", "fen", "24", .. Enumerable.Range(1, 10).Select(number => $"{number}")];

        Assert.All(english.Select(word => "time/en_sd_" + word).Concat(chinese.Select(word => "time/sd_" + word)), path =>
            Assert.InRange(Assert.IsType<SoundClip>(Content.Catalog.Game.Load(MyAddressables.CheckPath(path))).Length, 0.3f, 1.5f));
    }
}
