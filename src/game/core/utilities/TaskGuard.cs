namespace Lumo.Game.Core;

/// <summary>Lets a longer job go on after one of its awaited steps has failed.</summary>
static class TaskGuard
{
    public static async Task LoggingFailure(this Task step)
    {
        try
        {
            await step;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
