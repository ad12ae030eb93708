namespace Lumo.Game.MiniGames;

/// <summary>One food on the panel of results: it gets a tick when it is harmless, and an exclamation mark when it is not.</summary>
public sealed class MBTieZhiItem : Component
{
    public GuoMinType theType;

    public Node duiHao => field ??= Node.RequireChild("duihao");
    public Node tanhao => field ??= Node.RequireChild("tanhao");

    public void SetShowFun(bool isGuoMin)
    {
        AudioManager.PlaySound(SoundType.fangguominwu);
        duiHao.SetActive(!isGuoMin);
        tanhao.SetActive(isGuoMin);
    }

    public void StartMiNiGame(TreatSickType illType)
    {
        if (illType == TreatSickType.allergy)
            HideMarks();
    }

    protected override void Start()
    {
        HideMarks();
        MiNiEvent.Instance.StartMiNiGame += StartMiNiGame;
    }

    protected override void OnDestroy() => MiNiEvent.instance?.StartMiNiGame -= StartMiNiGame;

    void HideMarks()
    {
        duiHao.SetActive(false);
        tanhao.SetActive(false);
    }
}
