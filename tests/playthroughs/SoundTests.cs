/*
 * Follows the sound through a change of room and through an advert. The first test reads the clip
 * and volume of the music source while the scene changes; the second gives the speakers a mixer
 * and measures the loudest sample of what it puts out. Both work on the global speakers and audio
 * manager of the running game.
 */
namespace Lumo.Tests;

/// <summary>What is heard on the way through the game.</summary>
public class SoundTests
{
    const float Audible = 0.02f;

    [Fact]
    public void A_toy_clicks_and_on_leaving_the_rooms_music_fades_into_the_towns()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var music = AudioManager.Instance.musicAudioSource;
        // Clears what was played on entering the room, so that a click heard below comes from the
        // toy.
        Speakers.Current.ForgetPlayed();
        game.Hold("teddy").Lift();
        Assert.Contains(game.Heard, name => name is "click1" or "click2" or "click3" or "click4");

        DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, null, true);

        // The three waits must be met in this order: the old music at less than half volume, the
        // new one as quiet, then the new one at full volume.
        game.WaitUntil(() => music is { Clip.Name: "EmergencyRoom_bg", Volume: > 0 and < 0.5f });
        game.WaitUntil(() => music is { Clip.Name: "SeleRoom_bg", Volume: > 0 and < 0.5f });
        game.WaitUntil(() => music is { Clip.Name: "SeleRoom_bg", Volume: 1, IsPlaying: true });
    }

    [Fact]
    public void The_advert_on_the_way_out_silences_the_speakers_and_the_room_is_left_with_the_sound_back()
    {
        using var game = Play.InRoom(RoomNameType.SelectRoom).Enter(RoomNameType.EmergencyRoom);
        Speakers.Current.Mixer = new Mixer();
        AudioManager.PlayMusic(SoundType.EmergencyRoom_bg);
        AudioManager.PlaySound(SoundType.waterPool, loop: true);
        Assert.True(PeakOfASecond(game.Seconds(1.1f), SoundType.EmergencyRoom_bg, SoundType.waterPool) > Audible);

        game.Tap(GameUI.Instance.backBtn).Frames(2);
        Assert.Equal((true, false), (game.IsAdvertShowing, Loading.IsShowing));
        Assert.Equal(0, PeakOfASecond(game), 1e-4f);

        game.CloseAdvert().WaitForRoom(RoomNameType.SelectRoom).Seconds(1);
        Assert.True(PeakOfASecond(game, SoundType.SeleRoom_bg) > Audible);
        Assert.Equal(1, AudioManager.soundVolume);
    }

    /// <summary>What the audio device would get, once the sounds have been made and any change of volume has settled.</summary>
    static float PeakOfASecond(Play game, params SoundType[] awaited)
    {
        // The clips are made in the background, in real time that game frames don't wait for; a
        // clip not yet ready could be measured as silence.
        foreach (var making in awaited.Select(type => AudioManager.GetAudioClip(type)!.RenderAsync()))
            SpinWait.SpinUntil(() => making.IsCompleted);
        var second = new float[Mixer.SampleRate * Mixer.ChannelCount];
        game.Frames(1);
        Speakers.Current.Mixer!.Fill(second);
        // The second fill overwrites the first, so a volume that was still changing during the
        // first second doesn't count towards the peak.
        Speakers.Current.Mixer.Fill(second);
        return Samples.Peak(second);
    }
}
