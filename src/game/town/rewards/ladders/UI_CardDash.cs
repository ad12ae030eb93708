namespace Lumo.Game.Town;

/// <summary>A ladder of seven free presents for one category of cards, claimed from left to right. Argument: an action for the last claim.</summary>
public sealed class UI_CardDash : UIBase
{
    const int StepCount = 7;

    public CardTitleType dashCardType;

    /// <summary>The unclaimed steps; the first is the live one.</summary>
    readonly List<UI_CardDash_StepCard> inDashCards = [];

    RowLayout horLayoutGroup = null!;
    Action? onRewardAll;

    /// <summary>The saved numbers of the claimed steps.</summary>
    internal List<int> Claimed => Prizes.Record.cardDashRewardedDic[dashCardType];

    public static bool isRewardAll(CardTitleType dashCardType) =>
        Prizes.Record.cardDashRewardedDic.TryGetValue(dashCardType, out var claimed) && Enumerable.Range(1, StepCount).All(claimed.Contains);

    public override void InitAll()
    {
        base.InitAll();
        Prizes.Record.cardDashRewardedDic.TryAdd(dashCardType, []);
        horLayoutGroup = Node.RequireChild<ScrollView>("Scroll View").Content!.Get<RowLayout>()!;
        foreach (var step in horLayoutGroup.GetAllInChildren<UI_CardDash_StepCard>().ToList())
            SetUp(step);
        Node.RequireChild<Button>("closeBtn").Clicked += ClosePanel;
        Node.RequireChild<Label>("titleText").Show(Enum.Parse<LocalizationKey>($"dashTitle_{dashCardType}"));
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        onRewardAll = args.FirstOrDefault() as Action;
    }

    public override void OnHide() => SpawnManager.Instance.MyDestory(this, true);

    /// <summary>Takes a step that has been paid off the ladder.</summary>
    internal void Remove(UI_CardDash_StepCard step)
    {
        inDashCards.Remove(step);
        if (inDashCards is [var next, ..])
        {
            next.arrowTf.ScaleTo(0, UI_CardDash_StepCard.CollapseSeconds);
            step.Collapse(horLayoutGroup, () => next.SetBtnGrey(false));
            return;
        }
        onRewardAll?.Invoke();
        ClosePanel();
    }

    void SetUp(UI_CardDash_StepCard step)
    {
        step.Init(this);
        if (Claimed.Contains(step.dashIndex))
        {
            step.Node.SetActive(false);
            return;
        }
        var isWaiting = inDashCards.Count > 0;
        step.SetBtnGrey(isWaiting);
        step.arrowTf.SetActive(isWaiting);
        inDashCards.Add(step);
    }
}
