namespace Lumo.Platform;

/// <summary>
/// A named sound that can be played. Its samples are made in the background, and only when there is a device to hear them; they are
/// kept in 16 bits, as on a CD, which is half the memory of the samples as made and more than the ear can tell.
/// </summary>
public sealed class SoundClip(string name, Sound sound)
{
    Task<short[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => sound.Length;

    public Sound Sound => sound;

    /// <summary>Starts making the samples, if that has not begun yet.</summary>
    public Task<short[]> RenderAsync() => rendering ??= Task.Run(() => Samples.ToPcm(sound.Render()));
}
