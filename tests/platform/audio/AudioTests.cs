/*
 * Checks sounds from the recipe to the ear: how they are rendered, kept as clips, mixed and placed
 * around a listener. Playback tests start a run, usually with a Mixer as its device, begin a
 * source with Play and let game time pass. Hear then stands in for the device by pulling samples
 * from the mixer, which it reaches through Speakers.Current. The recipe tests need no run and
 * compare rendered samples with sums worked out by hand.
 */
namespace Lumo.Tests;

/// <summary>Sources, channels and the mixer.</summary>
public class AudioTests
{
    /// <summary>
    /// Every sample has the same value, so one sample tells the gain, and clips heard together
    /// simply add up.
    /// </summary>
    static SoundClip Level(float value, float seconds = 1) =>
        new("level", new Sound(seconds, () => [.. Enumerable.Repeat(value, Sound.SamplesIn(seconds))]));

    /// <summary>
    /// The set-up runs before the source plays, so pitch, loop and position hold from the first
    /// sample.
    /// </summary>
    static AudioSource Play(SoundClip clip, Action<AudioSource>? setUp = null)
    {
        var source = new Node("source").Add<AudioSource>();
        source.Clip = clip;
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>
    /// Waits for the clip to be made first, as the mixer leaves out one that is not ready. Left and
    /// right alternate in the result, so [^2] is the last left sample and [^1] the last right one.
    /// </summary>
    static float[] Hear(SoundClip clip, float seconds)
    {
        clip.RenderAsync().Wait();
        var stereo = new float[Sound.SamplesIn(seconds) * Mixer.ChannelCount];
        Speakers.Current.Mixer!.Fill(stereo);
        return stereo;
    }

    static TestRun RunWithDevice()
    {
        var run = new TestRun();
        Speakers.Current.Mixer = new Mixer();
        return run;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void With_no_device_a_sound_ends_on_time_without_being_made(float pitch, float seconds)
    {
        using var run = new TestRun();
        var made = false;
        // The callback runs only when the samples are made, so it tells whether the clip was
        // rendered. At pitch 2 the one-second tone lasts 0.5 seconds: still playing at 0.45, over
        // at 0.55.
        var source = Play(new SoundClip("bell", Synth.Tone(1, 440).Process(_ => made = true)), source => source.Pitch = pitch);

        run.Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        run.Seconds(0.1f);

        Assert.False(source.IsPlaying);
        Assert.False(made);
        Assert.Equal(["bell"], Speakers.Current.Played);
    }

    [Fact]
    public void Neither_the_game_nor_the_device_waits_for_a_sound_to_be_made()
    {
        using var run = RunWithDevice();
        using var gate = new ManualResetEventSlim();
        // The gate holds up the making of this clip. Until it opens only the quick one is heard,
        // at 0.1; afterwards both are, at 0.5 + 0.1 = 0.6.
        var slow = new SoundClip("slow", Level(0.5f).Sound.Process(_ => gate.Wait()));
        var quick = Level(0.1f);
        Play(slow);
        Play(quick);
        run.Frames(2);

        Assert.Equal(0.1f, Hear(quick, 0.1f)[^1], 3);
        gate.Set();
        Assert.Equal(0.6f, Hear(slow, 0.1f)[^1], 3);
    }

    [Fact]
    public void The_speakers_tell_whether_a_clip_got_ready_ahead_is_still_being_made_or_yet_to_play()
    {
        using var run = RunWithDevice();
        using var gate = new ManualResetEventSlim();
        var clip = new SoundClip("slow", Level(0.5f).Sound.Process(_ => gate.Wait()));
        Speakers.Current.Prepare(clip);
        Assert.True(Speakers.Current.IsPreparing);

        gate.Set();
        // Opening the gate only lets the rendering go on, so the test waits for its end before
        // asking again.
        SpinWait.SpinUntil(() => clip.RenderAsync().IsCompleted);

        Assert.False(Speakers.Current.IsPreparing);
        Assert.True(Speakers.Current.IsAwaitingPlay);
        Play(clip);
        Assert.False(Speakers.Current.IsAwaitingPlay);
    }

    [Fact]
    public void A_loop_runs_on_until_stopped_and_then_fades_without_a_click()
    {
        using var run = RunWithDevice();
        var clip = Level(0.5f, seconds: 0.1f);
        var source = Play(clip, source => source.Loop = true);
        run.Seconds(1);
        // The clip lasts 0.1 seconds, so 0.35 seconds cross its seam at least three times, and a
        // gap there would show as a lower sample.
        Assert.All(Hear(clip, 0.35f), sample => Assert.Equal(0.5f, sample, 3));

        source.Stop();
        var tail = Hear(clip, 0.02f);

        // A click would be a sudden jump to zero. The tail has to begin near the old level and
        // reach zero within 0.02 seconds.
        Assert.InRange(tail[0], 0.49f, 0.5f);
        Assert.Equal(0, tail[^1]);
    }

    [Theory]
    [InlineData(0, 0.4f, 0.4f)]
    [InlineData(-10, 0.4f, 0.2f)]
    [InlineData(15, 0.1f, 0.2f)]
    [InlineData(25, 0, 0)]
    public void A_positioned_sound_is_heard_from_its_side_and_fades_with_distance(float offset, float left, float right)
    {
        using var run = RunWithDevice();
        new Node("ears") { Position = (30, 0, 0) }.Add<AudioListener>();
        var clip = Level(0.4f);
        // With this spread the far ear hears half of the near one. Ten units away the near ear
        // still gets the full 0.4, at 15 it gets 0.2, and at 25 both are silent.
        Play(clip, source => (source.Node.Position, source.SpatialBlend, source.Spread) = (new Vec3(30 + offset, 0, 0), 1, 0.5f));

        var heard = Hear(clip, 0.1f);

        Assert.Equal(left, heard[^2], 3);
        Assert.Equal(right, heard[^1], 3);
    }

    [Fact]
    public void Notes_past_the_end_of_a_loop_ring_on_over_its_start()
    {
        // The tone runs from 0.8 to 1.3 seconds, so its last 0.3 seconds wrap round to the start
        // of the one-second loop, and 0.4 to 0.7 stays silent. A full sine has a root mean square
        // of about 0.707, which the range below brackets.
        var loop = Synth.Tone(0.5f, 440).Fade().At(0.8f).Loop(1).Render();

        Assert.Equal(Sound.SampleRate, loop.Length);
        Assert.InRange(Samples.Power(loop.AsSpan(0, Sound.SamplesIn(0.25f))), 0.69f, 0.72f);
        Assert.Equal(0, Samples.Peak(loop.AsSpan(Sound.SamplesIn(0.4f), Sound.SamplesIn(0.3f))));
    }

    [Fact]
    public void A_recipe_rendered_into_a_used_place_writes_every_sample_as_a_fresh_render_would()
    {
        var ding = Synth.Ring(0.3f, 660) + Synth.Ring(0.1f, 1980) * 0.2f;
        var recorded = Level(0.25f, 0.2f).Sound;
        Cue[] cues = [new(0, ding), new(0.1f, recorded, 0.5f), new(0.2f, ding, 0.7f), new(0.05f, Synth.Noise(0.2f, 800).Fade())];
        var mix = Sound.Mix(cues);
        var plainSum = new float[Sound.SamplesIn(mix.Length)];
        foreach (var cue in cues)
            Samples.Add(cue.Sound.Render(), plainSum.AsSpan(Sound.SamplesIn(cue.Start)), cue.Gain);

        Assert.Equal(plainSum, mix.Render(), (sum, mixed) => MathF.Abs(sum - mixed) < 1e-6f);
        foreach (var sound in new[] { mix, mix.InRoom(), mix.Loop(0.3f), recorded * 2, Synth.Tone(0.1f, 300, 500) })
        {
            // NaN survives both being skipped and being added to, so a sample that is not plainly
            // overwritten shows up in the comparison.
            var used = Enumerable.Repeat(float.NaN, Sound.SamplesIn(sound.Length)).ToArray();
            sound.RenderInto(used);
            Assert.Equal(sound.Render(), used);
        }
    }

    [Fact]
    public void The_echo_of_a_room_is_four_dulled_paths_that_each_hear_only_the_dry_sound()
    {
        const float Amount = 0.2f;
        var dry = Synth.Ring(0.2f, 440).Render();
        var expected = new float[Sound.SamplesIn(0.2f + Mastering.RoomTail)];
        dry.CopyTo(expected, 0);
        foreach (var delay in Mastering.EchoDelays)
        {
            var (line, dulled) = (new float[delay], 0f);
            for (var i = 0; i < expected.Length; i++)
            {
                // The line still holds what was written one delay ago, so it has to be read before
                // the next statement overwrites it. Each step moves the dulled value only part of
                // the way there, which softens the high notes.
                dulled += Mastering.RoomBrightness * (line[i % delay] - dulled);
                // The path is fed from the dry sound and its own echo, not from the growing sum,
                // so no path hears another.
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + dulled * Mastering.RoomFeedback + Mastering.EchoTrace;
                expected[i] += dulled * (Amount / 2);
            }
        }

        var heard = Synth.Ring(0.2f, 440).InRoom(Amount).Render();

        // The render fades out over the last half of the tail and this reference does not, so that
        // part is left out.
        var unfaded = expected.Length - Sound.SamplesIn(Mastering.RoomTail / 2);
        Assert.Equal(expected[..unfaded], heard[..unfaded]);
        Assert.InRange(Samples.Peak(heard.AsSpan(dry.Length)), 0.05f, 1);
    }

    [Fact]
    public void A_wave_file_reads_back_as_written_and_another_file_is_refused()
    {
        var samples = Synth.Ring(0.1f, 440).Render();
        using var file = new MemoryStream();
        WaveFile.Write(file, samples);

        Assert.Equal(samples, WaveFile.Read(file.ToArray()).Render(), (written, read) => MathF.Abs(written - read) < 0.001f);
        Assert.Throws<InvalidDataException>(() => WaveFile.Read(new byte[100]));
    }

    [Theory]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(0.00002f, 1)]
    [InlineData(1, 32767)]
    [InlineData(-1, -32768)]
    [InlineData(3, 32767)]
    [InlineData(-3, -32768)]
    public async Task A_clip_is_kept_in_16_bits_rounded_and_held_at_full_scale(float made, short kept)
    {
        // Full scale is 32768: 0.00002 gives 0.66, which rounds up to 1 where cutting off would
        // give 0. A value of 1 would give 32768, one more than a short can hold, so it stays at
        // 32767.
        var clip = new SoundClip("level", new Sound(0.01f, () => [made, made]));
        Assert.Equal([kept, kept], await clip.RenderAsync());
    }
}
