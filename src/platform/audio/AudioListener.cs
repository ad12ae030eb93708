namespace Lumo.Platform;

/// <summary>The ears: the place from which positioned sounds are heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Speakers.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Speakers.Current.Listener == this)
            Speakers.Current.Listener = null;
    }
}
