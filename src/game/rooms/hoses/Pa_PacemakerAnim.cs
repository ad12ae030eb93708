namespace Lumo.Game.Rooms;

/// <summary>The pacemaker's machine. A tap switches it on and off; its paddle does so too, without the switch knowing.</summary>
public class Pa_PacemakerAnim : MyCollButton
{
    Skeleton skAnim = null!;

    public bool isPlaying { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        onTouchClick += () => PlayAnim(isPlaying = !isPlaying);
    }

    public void PlayAnim(bool isPlaying) => skAnim.Play(isPlaying ? "dian" : "moren", loop: true);
}
