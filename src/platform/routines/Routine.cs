namespace Lumo.Platform;

/// <summary>A body that runs a step at a time across frames, for as long as its owner's object stays active.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> body;
    readonly Component owner;
    readonly Action step;

    internal Routine(Component owner, IEnumerator<Wait> body, string? name)
    {
        (this.owner, this.body, Name) = (owner, body, name);
        step = Step;
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    /// <summary>Ends the routine; one that stops itself still finishes the step that it is in.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    internal void Step()
    {
        if (IsRunning && !Advance())
            Stop();
        else if (IsRunning)
            owner.Node.Runtime.Scheduler.Add(body.Current, step, this);
    }

    bool Advance()
    {
        try
        {
            return body.MoveNext();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
