namespace Lumo.Game.Rooms;

/// <summary>A medicine: it sounds while it is held, and the pharmacy's scanner reads it once each time it is held there.</summary>
public class Medicine : Toys
{
    public SoundType dragSoundType;

    int audioId = AudioManager.NoSound;
    bool can;

    public override void TouchDown()
    {
        base.TouchDown();
        StopHolding();
        can = true;
        audioId = AudioManager.PlaySound(dragSoundType, loop: true);
        StartRoutine(AddWater(), nameof(AddWater));
    }

    public override void TouchUp()
    {
        base.TouchUp();
        StopHolding();
    }

    public virtual IEnumerator<Wait> AddWater() => Pouring.Watch(this_Coll2D, [typeof(PrintTicket)], target => Scan((PrintTicket)target));

    void Scan(PrintTicket scanner)
    {
        if (!can)
            return;
        can = false;
        scanner.ChangeAni();
    }

    void StopHolding()
    {
        AudioManager.StopSound(audioId);
        StopRoutine(nameof(AddWater));
    }
}

/// <summary>A medicine whose drops or mist, its first child, show for as long as it is held.</summary>
public class MedicinePar : Medicine
{
    public override void InitAll()
    {
        base.InitAll();
        HeldPotion.AddTo(this);
    }
}
