namespace Lumo.Game.Rooms;

/// <summary>Water that a tap on its button starts and stops: a stream, and a pool that grows under it.</summary>
public abstract class RunningWater : Component
{
    const float StreamSeconds = 0.5f;
    const float PoolSeconds = 2;

    /// <summary>The stream, shown by its height; the first child when none is set.</summary>
    public Node? water;

    /// <summary>The pool, shown by its size; the second child when none is set.</summary>
    public Node? pool;

    public bool isOpenWater;

    Vec3 startPoolScale;
    float showWaterScaleY;
    Tween? pool_Tween;
    Tween? water_Tween;
    int audioId = AudioManager.NoSound;

    /// <summary>The stream's height while it runs, given the height at which it was drawn.</summary>
    protected abstract float RunningHeight(float drawnHeight);

    protected override void Start()
    {
        water ??= Node.Children[0];
        pool ??= Node.Children[1];
        startPoolScale = pool.LocalScale;
        showWaterScaleY = RunningHeight(water.LocalScale.y);
        water.SetLocalScaleY(isOpenWater ? showWaterScaleY : 0);
        pool.LocalScale = isOpenWater ? Vec3.One : Vec3.Zero;
        Get<MyCollButton>()!.onTouchClick += Toggle;
    }

    protected override void OnEnable()
    {
        if (isOpenWater)
            audioId = AudioManager.PlaySound(SoundType.waterPool, loop: true);
    }

    protected virtual void Open()
    {
        audioId = AudioManager.PlaySound(SoundType.waterPool, loop: true);
        water_Tween = water!.ScaleYTo(showWaterScaleY, StreamSeconds).OnComplete(() =>
        {
            if (pool!.LocalScale == Vec3.Zero)
                pool.LocalScale = startPoolScale;
            pool_Tween = pool.ScaleTo(Vec3.One, PoolSeconds);
        });
    }

    protected virtual void Close()
    {
        AudioManager.StopSound(audioId);
        water!.SetLocalScaleY(0);
        pool_Tween = pool!.ScaleTo(startPoolScale, PoolSeconds).OnComplete(() => pool!.LocalScale = Vec3.Zero);
    }

    void Toggle()
    {
        pool_Tween?.Kill();
        water_Tween?.Kill();
        isOpenWater = !isOpenWater;
        if (isOpenWater)
            Open();
        else
            Close();
    }
}
