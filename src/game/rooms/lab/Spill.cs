namespace Lumo.Game.Rooms;

/// <summary>The drops that run out of a tube or a flask once it has tipped far enough.</summary>
sealed class Spill(Particles drops)
{
    const float TipSeconds = 0.33f;
    const float RunSeconds = 1;

    Routine? running;

    public void Start(Color colour)
    {
        Stop();
        drops.StartColor = colour;
        drops.Node.SetActive(false);

        // On the shared runner, so that the drops end even if their glass is thrown away meanwhile.
        running = CoroutineHelper.StartCoroutineStatic(Run());
    }

    public void Stop() => CoroutineHelper.instance?.StopRoutine(running);

    IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(TipSeconds);
        drops.Node.SetActive(true);
        yield return Wait.Seconds(RunSeconds);
        drops.Node.SetActive(false);
    }
}
