namespace Lumo.Tests;

public class SoundTests
{
    [Fact]
    public void A_toy_clicks_and_on_leaving_the_rooms_music_fades_into_the_towns()
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var music = AudioManager.Instance.musicAudioSource;
        Speakers.Current.ForgetPlayed();
        game.Hold("teddy").Lift();
        Assert.Contains(game.Heard, name => name is "click1" or "click2" or "click3" or "click4");

        DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, null, true);

        game.WaitUntil(() => music is { Clip.Name: "EmergencyRoom_bg", Volume: > 0 and < 0.5f });
        game.WaitUntil(() => music is { Clip.Name: "SeleRoom_bg", Volume: > 0 and < 0.5f });
        game.WaitUntil(() => music is { Clip.Name: "SeleRoom_bg", Volume: 1, IsPlaying: true });
    }
}
