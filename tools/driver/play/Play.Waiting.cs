using System.Runtime.CompilerServices;

namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The names of the sounds started lately, oldest first.</summary>
    public IReadOnlyCollection<string> Heard => Runtime.State<Speakers>().Played;

    public Play Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Step();
        return Focus();
    }

    public Play Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * GameTime.FramesPerSecond));

    /// <summary>Plays on until something is so, and fails when it is not within that much game time.</summary>
    public Play WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Focus();
        for (var left = seconds * GameTime.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Runtime.Step();
        }
        return this;
    }

    /// <summary>A failure to throw. It carries the errors in the log, which are usually its cause.</summary>
    public PlayFailure Failure(string message)
    {
        var failure = new PlayFailure(message + log.Summary);
        log.TakeErrors();
        return failure;
    }
}
