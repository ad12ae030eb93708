namespace Lumo.Platform;

/// <summary>A tween that changes nothing and only lets time pass.</summary>
sealed class PauseTween(float seconds) : Tween(null, seconds)
{
    private protected override void Show(float progress, int loop)
    {
    }
}
