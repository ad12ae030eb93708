namespace Lumo.Content.Sounds;

/// <summary>A piece of music as it is written down; <see cref="Score"/> says how. It is played twice through before it loops.</summary>
/// <param name="Key">The note that the melody calls 1.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Lead">Plays the melody the first time.</param>
/// <param name="Answer">Plays it the second time, when the strings join in.</param>
/// <param name="Backing">Plays the chords.</param>
sealed record Tune(string Key, int Tempo, Groove Groove, Instrument Lead, Instrument Answer, Instrument Backing)
{
    const int Verses = 2;
    const float RoomEcho = 0.25f;

    public required string Melody { get; init; }
    public required string Chords { get; init; }

    public int BarCount => Score.Bars(Melody).Length;

    public float BarSeconds => Groove.Beats * 60f / Tempo;

    /// <summary>The notes are laid out only when the sound is rendered, so that loading a tune costs nothing.</summary>
    public Sound ToSound()
    {
        var seconds = Verses * BarCount * BarSeconds;
        return new Sound(seconds, () => new Performance(this).Play().InRoom(RoomEcho).Loop(seconds).Render(), isLoop: true);
    }
}
