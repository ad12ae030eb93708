/*
 * Scores each named sound against a recording and tells by the exit code whether the best one is
 * close enough. Run takes the left channel, and Likeness slides a sparse set of samples from the
 * sound's rendered opening along it, keeping the highest correlation.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Lumo.Content.Sounds;

namespace Lumo.Dev;

/// <summary><c>./dev hear</c>: whether a recording of the program's output holds one of the given sounds.</summary>
sealed class HearVerb : IVerb
{
    const float LikenessNeeded = 0.9f;
    const int SamplesCompared = 400;
    const float OpeningSeconds = 3;

    readonly Argument<FileInfo> recording = new Argument<FileInfo>("RECORDING")
    {
        Description = $"Raw stereo 32-bit floats at {Mixer.SampleRate} Hz",
    }.AcceptExistingOnly();

    readonly Argument<SoundType[]> sounds = new("SOUND") { Arity = ArgumentArity.OneOrMore, HelpName = "SOUND" };

    public Command Describe()
    {
        var command = new Command("hear", "Looks for any of the sounds in a recording.") { recording, sounds };
        command.SetAction(Run);
        return command;
    }

    static float[] LeftChannel(FileInfo file) =>
        [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file.FullName)).ToArray().Where((_, index) => index % Mixer.ChannelCount == 0)];

    /// <summary>The best correlation of the sound's opening with any stretch of the recording: 1 is an exact copy, at whatever volume.</summary>
    static float Likeness(float[] heard, SoundType type)
    {
        // A sound without a clip becomes one silent sample, whose zero energy makes its likeness
        // 0.
        var samples = SoundLibrary.Clip(type)?.Sound.Render() ?? [0];
        var length = Math.Min(samples.Length, Sound.SamplesIn(OpeningSeconds));
        // The places spread evenly over the opening, so each start costs the same however long the
        // sound is: a length of 1200 gives 0, 3, 6 and so on to 1197. Below 400, places repeat.
        int[] places = [.. Enumerable.Range(0, SamplesCompared).Select(index => index * length / SamplesCompared)];
        var wanted = Array.ConvertAll(places, place => samples[place]);
        var wantedEnergy = wanted.Sum(sample => sample * sample);
        // A recording shorter than the opening has no starts, and DefaultIfEmpty then gives 0
        // where Max would throw.
        return ParallelEnumerable.Range(0, Math.Max(0, heard.Length - length)).Select(CorrelationAt).DefaultIfEmpty().Max();

        float CorrelationAt(int start)
        {
            var (shared, energy) = (0f, 0f);
            for (var index = 0; index < places.Length; index++)
            {
                var sample = heard[start + places[index]];
                shared += sample * wanted[index];
                energy += sample * sample;
            }
            // Dividing by both energies cancels the volume: 1 and 2 heard as 0.5 and 1 give 2.5 /
            // sqrt(1.25 x 5) = 1. Silence counts as 0, which avoids dividing by zero.
            return energy * wantedEnergy > 0 ? shared / MathF.Sqrt(energy * wantedEnergy) : 0;
        }
    }

    int Run(ParseResult arguments)
    {
        var heard = LeftChannel(arguments.GetRequiredValue(recording));
        // Tuples compare by their first item, so likeness decides and the type only breaks ties.
        var (likeness, type) = arguments.GetRequiredValue(sounds).Max(type => (Likeness(heard, type), type));
        Console.WriteLine($"{type}: likeness {likeness:0.00}");
        return likeness >= LikenessNeeded ? 0 : 1;
    }
}
