namespace Lumo.Platform;

/// <summary>A named sound that can be played. Its samples are made in the background, and only when there is a device to hear them.</summary>
public sealed class SoundClip(string name, Sound sound)
{
    Task<float[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => sound.Length;

    public Sound Sound => sound;

    /// <summary>Starts making the samples, if that has not begun yet.</summary>
    public Task<float[]> RenderAsync() => rendering ??= Task.Run(sound.Render);
}
