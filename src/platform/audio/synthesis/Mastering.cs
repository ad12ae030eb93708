namespace Lumo.Platform;

/// <summary>The last steps of a recipe: a room to sound in, a seamless loop, and the level at which it is heard.</summary>
public static class Mastering
{
    const float PeakDecibels = -4;
    internal const float RoomTail = 0.9f;
    internal const float RoomFeedback = 0.74f;
    internal const float RoomBrightness = 0.45f;

    /// <summary>A trace of level keeps the dying echo out of the tiny numbers that processors are very slow with.</summary>
    internal const float EchoTrace = 1e-12f;
    const float SeamSearchSeconds = 0.1f;

    /// <summary>In samples. They share no factor, so that the echoes blur instead of ringing.</summary>
    internal static readonly int[] EchoDelays = [1237, 1559, 1847, 2203];

    /// <summary>Adds the soft echo of a room, which lengthens the sound.</summary>
    public static Sound InRoom(this Sound sound, float amount = 0.2f) => new Sound(sound.Length + RoomTail, wet =>
    {
        var dry = Sound.SamplesIn(sound.Length);
        sound.RenderInto(wet[..dry]);
        wet[dry..].Clear();
        AddEchoes(wet, amount / 2);
    }).Fade(0, RoomTail / 2);

    /// <summary>Makes a loop of the given length: whatever sounds on after it is heard over the start.</summary>
    public static Sound Loop(this Sound sound, float seconds) => new(seconds, loop =>
    {
        var samples = sound.Render();
        var lead = Math.Min(Sound.SamplesIn(SeamSearchSeconds), loop.Length / 2);
        loop.Clear();
        for (var start = 0; start < samples.Length; start += loop.Length)
            Samples.Add(samples.AsSpan(start), loop);

        StartAtQuietestMoment(loop, lead);
    }, isLoop: true);

    /// <summary>Sets the loudness in decibels below full scale, or as near to it as the peaks allow.</summary>
    public static Sound AtLevel(this Sound sound, float decibels) => sound.Process(samples =>
    {
        var wanted = Samples.FromDecibels(decibels) / Samples.Loudness(samples);
        var allowed = Samples.FromDecibels(PeakDecibels) / Samples.Peak(samples);
        var gain = MathF.Min(wanted, allowed);
        Samples.Scale(samples, float.IsFinite(gain) ? gain : 0);
    });

    // Each echo hears the dry sound alone, not the others.
    static void AddEchoes(Span<float> sound, float amount)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new Echo(delay));
        for (var i = 0; i < sound.Length; i++)
        {
            var dry = sound[i];
            foreach (var echo in echoes)
                sound[i] += echo.Next(dry) * amount;
        }
    }

    /// <summary>Turns the loop a little, so that it also starts and stops cleanly when played once.</summary>
    static void StartAtQuietestMoment(Span<float> loop, int mostSamples)
    {
        var turn = 1;
        for (var back = 2; back <= mostSamples; back++)
        {
            if (Seam(loop, back) < Seam(loop, turn))
                turn = back;
        }

        var end = loop[^turn..].ToArray();
        loop[..^turn].CopyTo(loop[turn..]);
        end.CopyTo(loop);
    }

    /// <summary>How loud the loop is where it would be cut so many samples before its end.</summary>
    static float Seam(Span<float> loop, int back) => MathF.Abs(loop[^back]) + MathF.Abs(loop[^(back + 1)]);

    /// <summary>One of the paths by which a room sends a sound back, duller with each return.</summary>
    sealed class Echo(int delay)
    {
        readonly float[] line = new float[delay];
        float dulled;
        int place;

        public float Next(float dry)
        {
            dulled += RoomBrightness * (line[place] - dulled);
            line[place] = dry + dulled * RoomFeedback + EchoTrace;
            place = place + 1 == delay ? 0 : place + 1;
            return dulled;
        }
    }
}
