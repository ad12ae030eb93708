/*
 * Checks sounds, voices, music and positioned sounds by letting time pass in a TestRun and asking
 * AudioManager, or the speakers, what is heard. The constructor registers OneSecondSounds before a
 * test plays anything; it answers with clips of one second, so the moments checked can be worked
 * out from that length. Sounds are followed by the id a play returns, not by their source, because
 * sources are pooled and pass from one sound to the next.
 */
namespace Lumo.Tests;

/// <summary>Playing, delaying and stopping the game's sounds.</summary>
public sealed class AudioManagerTests : IDisposable
{
    const SoundType Waltz = SoundType.RestaurantRoomBG;
    const SoundType Lullaby = SoundType.BabyRoom_bg;

    readonly TestRun run = new();

    public AudioManagerTests() => Assets.AddSource(new OneSecondSounds());

    static AudioSource Music => AudioManager.Instance.musicAudioSource;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_play_has_its_own_id_and_a_source_is_reused_only_after_its_rest()
    {
        // Looped, as a one-second clip would be over before the three seconds below are.
        var (first, second) = (AudioManager.PlaySound(SoundType.huasa, loop: true), AudioManager.PlaySound(SoundType.huasa, loop: true));
        var source = AudioManager.GetAudioSourceItem(first);
        run.Seconds(3);

        AudioManager.StopSound(first);
        // Asked for in the same frame as the stop, when the stopped source is not yet free, so
        // this sound gets another one. Four frames later the first source can be taken.
        var tooSoon = AudioManager.PlaySound(SoundType.click1);
        run.Frames(4);
        var reusing = AudioManager.PlaySound(SoundType.click1);
        // The old id is stopped once more after its source has passed to another sound, which must
        // go on playing.
        AudioManager.StopSound(first);

        Assert.Equal([1, 2, 3, 4], [first, second, tooSoon, reusing]);
        Assert.Equal([false, true, true, true], new[] { first, second, tooSoon, reusing }.Select(AudioManager.IsPlaying));
        Assert.Same(source, AudioManager.GetAudioSourceItem(reusing));
    }

    [Fact]
    public void A_delayed_sound_counts_as_playing_and_is_never_heard_if_stopped_first()
    {
        var stopped = AudioManager.PlaySound(SoundType.mao, 2f);
        AudioManager.PlaySound(SoundType.gou, 2f);
        run.Seconds(1.9f);
        // The id counts as playing during the delay, though the speakers have had nothing yet.
        Assert.True(AudioManager.IsPlaying(stopped));
        Assert.Empty(Speakers.Current.Played);

        AudioManager.StopSound(stopped);
        // Runs past the two-second mark, where both sounds would have started; only the one not
        // stopped does.
        run.Seconds(1);

        Assert.Equal(["gou"], Speakers.Current.Played);
    }

    [Fact]
    public void A_voice_cuts_short_the_one_before_which_never_completes()
    {
        var completed = new List<string>();
        var cat = AudioManager.PlayVoice(SoundType.mao, () => completed.Add("cat"));
        run.Seconds(0.5f);
        AudioManager.PlayVoice(SoundType.gou, () => completed.Add("dog"));
        Assert.False(AudioManager.IsPlaying(cat));

        run.Seconds(0.9f);
        // It is now 1.4 seconds. The cat's clip would have ended at 1.0, and the dog's, begun at
        // 0.5, ends at 1.5, so a callback heard here could only be the cat's.
        Assert.Empty(completed);
        run.Seconds(2);
        Assert.Equal(["dog"], completed);
    }

    [Fact]
    public void A_limited_voice_is_said_three_times_and_then_leaves_other_voices_alone()
    {
        // An empty store, so that nothing saved earlier can count towards the three times.
        run.Runtime.Provide(KeyStore.InMemory());
        Assert.All([1, 2, 3], id => Assert.Equal(id, AudioManager.PlayVoice_limitTimes(SoundType.mao)));
        var dog = AudioManager.PlayVoice_limitTimes(SoundType.gou);
        var completed = false;

        // Over the limit there is no sound, yet the callback still runs at once, so whoever waits
        // for the voice can go on. The dog is not cut short as it would be by a voice that plays.
        Assert.Equal(AudioManager.NoSound, AudioManager.PlayVoice_limitTimes(SoundType.mao, () => completed = true));

        Assert.True(completed && AudioManager.IsPlaying(dog));
    }

    [Fact]
    public void The_trim_keeps_ten_sources_and_any_that_are_busy()
    {
        // Thirteen sounds at once need thirteen sources; only the one at index 11 loops and is
        // still busy when the trim comes.
        var ids = Enumerable.Range(0, 13).Select(index => AudioManager.PlaySound(SoundType.click1, loop: index == 11)).ToList();

        run.Seconds(31);

        // Ten sources are kept by the limit and the looping one because it is busy, which makes
        // 11.
        Assert.Equal(11, AudioManager.Instance.SourceItems.Count);
        Assert.True(AudioManager.IsPlaying(ids[11]));
    }

    [Fact]
    public void Music_fades_out_and_in_and_outlives_the_clearing_of_sounds()
    {
        AudioManager.PlayMusic(Waltz);
        var shower = AudioManager.PlaySound(SoundType.huasa, loop: true);
        run.Seconds(2);
        // Stopping the sounds and releasing their clips must spare the music, both its playing and
        // its clip.
        AudioManager.StopAllSound();
        AudioManager.ReleaseClip();
        Assert.True(Music.IsPlaying && Assets.IsLoaded(OneSecondSounds.AddressOf(Waltz)));
        Assert.False(AudioManager.IsPlaying(shower) || Assets.IsLoaded(OneSecondSounds.AddressOf(SoundType.huasa)));

        AudioManager.PlayMusic(Lullaby);

        // The steps add up to 0.25, 0.65 and 1.15 seconds after the change: the waltz is fading
        // out, then the lullaby is coming in, then it is at full volume.
        foreach (var (seconds, tune, least, most) in new[] { (0.25f, Waltz, 0.1f, 0.6f), (0.4f, Lullaby, 0.1f, 0.8f), (0.5f, Lullaby, 1, 1) })
        {
            run.Seconds(seconds);
            Assert.Equal(tune.ToString(), AudioManager.GetNowMusicClipName());
            Assert.InRange(Music.Volume, least, most);
        }

        // The waltz, carried through the room change, is let go once the lullaby has taken over; a tune put on within the room, or
        // played again over itself, stays until the room is left.
        Assert.False(Assets.IsLoaded(OneSecondSounds.AddressOf(Waltz)));
        foreach (var tune in new[] { Lullaby, Waltz, Lullaby })
        {
            AudioManager.PlayMusic(tune);
            run.Seconds(1);
        }
        Assert.True(Music.IsPlaying && new[] { Waltz, Lullaby }.All(tune => Assets.IsLoaded(OneSecondSounds.AddressOf(tune))));
    }

    [Fact]
    public void Muting_for_an_advert_holds_even_while_the_music_is_changing_and_is_given_back()
    {
        var running = AudioManager.PlaySound(SoundType.huasa, loop: true);
        AudioManager.PlayMusic(Waltz);
        // Short enough that the music is still fading in when it is muted.
        run.Seconds(0.2f);

        AudioManager.ChangeSoundVolume(0);
        AudioManager.ChangeMusicVolume(0);
        // Started after the muting, to show that the volume also holds for new sounds.
        var later = AudioManager.PlaySound(SoundType.waterPool, loop: true);
        AudioSource[] sources = [Music, AudioManager.GetAudioSourceItem(running)!.audioSource, AudioManager.GetAudioSourceItem(later)!.audioSource];
        // Long enough for a fade to end, which must not lift the volume from 0.
        run.Seconds(2);
        Assert.All(sources, source => Assert.Equal(0, source.Volume));

        AudioManager.ChangeSoundVolume(1);
        AudioManager.ChangeMusicVolume(1);
        // The sources are still playing, so muting only lowered the volume and nothing has to be
        // started again.
        Assert.All(sources, source => Assert.True(source is { Volume: 1, IsPlaying: true }));
    }

    [Fact]
    public void A_missing_sound_is_a_warning_and_missing_music_is_silence()
    {
        AudioManager.PlayMusic(Waltz);
        run.Seconds(2);

        Assert.Equal(AudioManager.NoSound, AudioManager.PlaySound(SoundType.none));
        AudioManager.PlayMusic(SoundType.none);
        run.Seconds(1);

        // One warning for the sound and one for the music; asking for missing music also stops the
        // tune that was on.
        Assert.Equal(2, run.Log.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Equal("", AudioManager.GetNowMusicClipName());
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void Props_stack_their_music_over_the_rooms_and_leaving_hands_it_back()
    {
        MyGlobal.Instance.Enabled = false; // There is no real room here for it to start.
        var room = new Node("room").Add<RoomMusicGlobal>(music => music.defSoundBg = SoundType.LabRoomBG);
        run.Frames(1);
        DontDestory.Instance.lastSceneName = room.nowRoomType;
        (Action Step, SoundType Heard)[] steps =
        [
            (() => room.AddMusicSound(Waltz), Waltz),
            (() => room.AddMusicSound(Lullaby), Lullaby),
            (() => room.AddMusicSound(Waltz), Lullaby),
            (room.RemoveLastSound, Waltz),
            (() => EventManager.Instance.Send(EventID.StartLoading), SoundType.LabRoomBG),
            (() => EventManager.Instance.Send(EventID.CloseLoading, room.nowRoomType), Waltz),
            (room.RemoveLastSound, SoundType.LabRoomBG),
        ];

        // The stack grows to waltz, lullaby. Adding the waltz again neither moves nor doubles it,
        // so two removals empty the stack. Loading brings back the room's own tune in between and
        // leaves the stack as it was.
        foreach (var (step, heard) in steps)
        {
            step();
            // A change of music is over after about a second, so the name read next is that of the
            // new tune.
            run.Seconds(1.1f);
            Assert.Equal(heard.ToString(), AudioManager.GetNowMusicClipName());
        }
    }

    [Fact]
    public void A_positioned_sound_follows_its_object_and_gives_its_source_back()
    {
        var tap = new Template("tap", root => root.Add<St_3DSound>(sound => sound.soundType = SoundType.waterPool)).Instantiate(null);
        // Each switching on starts the sound anew, so sources that were not given back would pile
        // up here.
        for (var time = 0; time < 10; time++)
        {
            tap.SetActive(false);
            tap.SetActive(true);
            run.Frames(1);
        }
        tap.Position = (7, 2, 0);
        var source = Assert.Single(AudioManager.Instance.SourceItems, item => item.audioId > 0);
        // No frame runs between the move and this check, so the source has to move along at once.
        Assert.Equal(new Vec3(7, 2, 0), source.Node.Position);

        tap.Destroy();
        run.Frames(5);

        // The source must outlive the object it followed, or the pool would be left with a dead
        // entry.
        Assert.All(AudioManager.Instance.SourceItems, item => Assert.True(item.IsAlive() && item.isCollect));
    }

    /// <summary>Serves a clip of one second for every sound.</summary>
    sealed class OneSecondSounds : IAssetSource
    {
        /// <summary>
        /// Leaves out the enum's lowest value, which therefore has no path in the table below.
        /// </summary>
        static readonly SoundType[] Types = Enum.GetValues<SoundType>()[1..];

        public static string AddressOf(SoundType type) => $"{AudioManager.soundBasePath}/{type}";

        /// <summary>
        /// The table of paths is served as JSON. Any other address gives a tone named after its
        /// last part, the name that the tests compare with what is heard.
        /// </summary>
        public object? Load(string address) => address == SoundPathInfo.Address
            ? Newtonsoft.Json.JsonConvert.SerializeObject(new SoundPathInfo { soundsPathDic_en = Types.ToDictionary(type => $"{type}", AddressOf) })
            : new SoundClip(Path.GetFileName(address), Synth.Tone(1, 440));
    }
}
