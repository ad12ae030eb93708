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
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
        AudioManager.StopSound(audioId);
    }

    /// <summary>Whoever was left at the piano plays on once the room is built again.</summary>
    void Init_Done()
    {
        if (chair.childGoodss.Count > 0)
            Play();
    }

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
