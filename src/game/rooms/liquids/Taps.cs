namespace Lumo.Game.Rooms;

/// <summary>A fountain, or a hose over a puddle. It fills nothing.</summary>
public class WaterPool : RunningWater
{
    protected override float RunningHeight(float drawnHeight) => drawnHeight;
}

/// <summary>The tap over a basin, which fills the empty cups that are held under it.</summary>
public class ShuiLongtou : RunningWater
{
    const string Water = "Water";

    /// <summary>Where the stream falls.</summary>
    public Collider thiscoll = null!;

    public virtual IEnumerator<Wait> AddWater() => Pouring.Watch(thiscoll, [typeof(Cup)], target => Fill((Cup)target));

    protected override float RunningHeight(float drawnHeight) => 1;

    protected override void Open()
    {
        base.Open();
        StartRoutine(AddWater(), nameof(AddWater));
    }

    protected override void Close()
    {
        StopRoutine(nameof(AddWater));
        base.Close();
    }

    static void Fill(Cup cup)
    {
        if (!cup.isEmpty || !cup.CanAddWater(Water))
            return;
        AudioManager.PlaySound(SoundType.addCoffee);
        cup.ChangeCupState(Water);
    }
}
