namespace Lumo.Game.Services;

/// <summary>A developer's trial of giving a running tween a new end.</summary>
public sealed class LoadingAsync : Component
{
    const float Seconds = 5;
    const float SecondsBeforeChange = 2;

    public void Run()
    {
        var move = Node.MoveXTo(5, Seconds).SetEase(Ease.Linear);
        StartRoutine(DelayToInvoke.DelayToInvokeDo(ChangeEnd, SecondsBeforeChange));

        void ChangeEnd()
        {
            Log.Info("4444444444" + move.TotalDuration);
            move.ChangeEndValue(Vec3.Right * 10, Seconds);
        }
    }
}
