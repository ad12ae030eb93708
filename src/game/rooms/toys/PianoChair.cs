namespace Lumo.Game.Rooms;

/// <summary>The piano, which plays for as long as somebody sits at it.</summary>
public class PianoChair : Component
{
    public Vessel chair = null!;
    public Particles particle = null!;

    /// <summary>The notes that show while it plays.</summary>
    public List<Node> yinfu = [];

    int audioId = AudioManager.NoSound;

    protected override void Start()
    {
        chair.onChildAdded += _ => Play();
        chair.onChildRemoved += _ => Stop();
        particle.Stop();
    }

    protected override void OnDestroy() => AudioManager.StopSound(audioId);

    void Play()
    {
        AudioManager.StopSound(audioId);
        particle.Play();
        yinfu.ForEach(note => note.SetActive(true));
        audioId = AudioManager.PlaySound(SoundType.psyPiano, loop: true);
    }

    void Stop()
    {
        particle.Stop();
        yinfu.ForEach(note => note.SetActive(false));
        AudioManager.StopSound(audioId);
    }
}
