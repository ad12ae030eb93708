/*
 * Pairs the slices on the tray with their places on the face. Placing a slice ends its touch,
 * shows the target's slice and hides the tool, with a sound unless the row is now empty. Each
 * target listens to MiNiEvent from Start to OnDestroy: ShowHGBian blinks its outline and
 * ClearMianMo drops it.
 */
namespace Lumo.Game.MiniGames;

/// <summary>A place on the face for a slice of cucumber.</summary>
public sealed class HGHitTar : OutlinedTarget
{
    const float ClingSeconds = 0.5f;
    const float FallSeconds = 0.5f;

    public void ShowBianFun() => BlinkOutline();

    public void ShowHGFun() => PutOn();

    /// <summary>
    /// The slice clings for 0.5 seconds, falls for 0.5, and is switched off only after that, about
    /// a second in all.
    /// </summary>
    public void HideHGFun() => Node.Fall(FallSeconds).SetDelay(ClingSeconds).OnComplete(() => Node.SetActive(false));

    protected override void Start()
    {
        base.Start();
        MiNiEvent.Instance.ShowHGBian += ShowBianFun;
        MiNiEvent.Instance.ClearMianMo += HideHGFun;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.ShowHGBian -= ShowBianFun;
        MiNiEvent.instance?.ClearMianMo -= HideHGFun;
    }
}

/// <summary>One of the slices of cucumber on the tray.</summary>
public sealed class HuangGuaTool : RowTool<HGHitTar>
{
    public override StepType Step => StepType.acne_huanggua;

    protected override void Place(HGHitTar target)
    {
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        target.ShowHGFun();
        Node.SetActive(false);
        if (!RowIsEmpty)
            AudioManager.PlaySound(SoundType.doudouhuangguapian);
    }
}
