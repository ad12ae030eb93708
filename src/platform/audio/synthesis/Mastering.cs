namespace Lumo.Platform;

/// <summary>The last steps of a recipe: a room to sound in, a seamless loop, and the level at which it is heard.</summary>
public static class Mastering
{
    const float PeakDecibels = -4;
    const float RoomTail = 0.9f;
    const float RoomFeedback = 0.74f;
    const float RoomBrightness = 0.45f;
    const float SeamSearchSeconds = 0.1f;

    /// <summary>In samples. They share no factor, so that the echoes blur instead of ringing.</summary>
    static readonly int[] EchoDelays = [1237, 1559, 1847, 2203];

    /// <summary>Adds the soft echo of a room, which lengthens the sound.</summary>
    public static Sound InRoom(this Sound sound, float amount = 0.2f) => new Sound(sound.Length + RoomTail, () =>
    {
        var dry = sound.Render();
        var wet = new float[Sound.SamplesIn(sound.Length + RoomTail)];
        dry.CopyTo(wet, 0);
        foreach (var delay in EchoDelays)
            AddEchoes(dry, wet, delay, amount / 2);

        return wet;
    }).Fade(0, RoomTail / 2);

    /// <summary>Makes a loop of the given length: whatever sounds on after it is heard over the start.</summary>
    public static Sound Loop(this Sound sound, float seconds) => new(seconds, () =>
    {
        var samples = sound.Render();
        var loop = new float[Sound.SamplesIn(seconds)];
        var lead = Math.Min(Sound.SamplesIn(SeamSearchSeconds), loop.Length / 2);
        for (var start = 0; start < samples.Length; start += loop.Length)
            Samples.Add(samples.AsSpan(start), loop);

        StartAtQuietestMoment(loop, lead);
        return loop;
    }, isLoop: true);

    /// <summary>Sets the loudness in decibels below full scale, or as near to it as the peaks allow.</summary>
    public static Sound AtLevel(this Sound sound, float decibels) => sound.Process(samples =>
    {
        var wanted = Samples.FromDecibels(decibels) / Samples.Loudness(samples);
        var allowed = Samples.FromDecibels(PeakDecibels) / Samples.Peak(samples);
        var gain = MathF.Min(wanted, allowed);
        Samples.Scale(samples, float.IsFinite(gain) ? gain : 0);
    });

    static void AddEchoes(float[] dry, float[] wet, int delay, float amount)
    {
        // A trace of level keeps the dying echo out of the tiny numbers that processors are very slow with.
        const float Trace = 1e-12f;
        var line = new float[delay];
        var (dulled, place) = (0f, 0);
        for (var i = 0; i < wet.Length; i++)
        {
            dulled += RoomBrightness * (line[place] - dulled);
            line[place] = (i < dry.Length ? dry[i] : 0) + dulled * RoomFeedback + Trace;
            wet[i] += dulled * amount;
            place = place + 1 == delay ? 0 : place + 1;
        }
    }

    /// <summary>Turns the loop a little, so that it also starts and stops cleanly when played once.</summary>
    static void StartAtQuietestMoment(float[] loop, int mostSamples)
    {
        var turn = Enumerable.Range(1, mostSamples).MinBy(back => MathF.Abs(loop[^back]) + MathF.Abs(loop[^(back + 1)]));
        var end = loop[^turn..];
        Array.Copy(loop, 0, loop, turn, loop.Length - turn);
        end.CopyTo(loop, 0);
    }
}
