namespace Lumo.Platform;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself; its failure goes to the log.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being called off is no failure.
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
