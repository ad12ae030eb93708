namespace Lumo.Desktop;

/// <summary>
/// Where OpenGL draws with the processor, as on a machine with no graphics card, it may cost more than drawing straight into memory, which
/// also draws only what changed. The game starts in memory, where its first pictures come at once, and once the title stands the trial
/// shows some frames each way and keeps the one that cost the process less processor time, all of its threads counted.
/// </summary>
sealed class DrawingTrial
{
    /// <summary>The first frames read and rasterise what they show for the first time, and would spoil the comparison.</summary>
    const int FramesToSettle = 20;

    const int FramesEach = 45;

    /// <summary>Drawing into memory takes far less memory, so OpenGL has to be clearly cheaper to be kept.</summary>
    const double ShareForOpenGl = 0.75;

    int frames;
    TimeSpan startedAt;
    double intoMemory;

    /// <summary>What the trial asks the window to do after a frame.</summary>
    public enum Step
    {
        None,
        TryOpenGl,
        KeepOpenGl,
        GoBackToMemory,
    }

    /// <summary>The processor time of a frame through OpenGL and straight into memory, in milliseconds; zero until measured.</summary>
    public (double OpenGl, double Memory) Costs { get; private set; }

    /// <summary>Counts a frame shown, and says whether the way of drawing is to change.</summary>
    public Step Shown()
    {
        frames++;
        if (frames == FramesToSettle || frames == FramesToSettle + FramesEach + FramesToSettle)
        {
            startedAt = Environment.CpuUsage.TotalTime;
            return Step.None;
        }

        if (frames == FramesToSettle + FramesEach)
        {
            intoMemory = CostSinceStart();
            return Step.TryOpenGl;
        }

        if (frames != FramesToSettle + FramesEach + FramesToSettle + FramesEach)
            return Step.None;
        var throughOpenGl = CostSinceStart();
        Costs = (throughOpenGl, intoMemory);
        return throughOpenGl < ShareForOpenGl * intoMemory ? Step.KeepOpenGl : Step.GoBackToMemory;
    }

    double CostSinceStart() => (Environment.CpuUsage.TotalTime - startedAt).TotalMilliseconds / FramesEach;
}
