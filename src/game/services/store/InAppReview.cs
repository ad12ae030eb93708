namespace Lumo.Game.Services;

/// <summary>The store's own review dialog. Each step answers with the name of its error, or null.</summary>
public interface IReviewService
{
    Task<(object? Flow, string? Error)> RequestFlow();

    Task<string?> Launch(object flow);
}

/// <summary>Asks for a store review: at most once in a run, and twice in the game's life.</summary>
public sealed class InAppReview : MonoSingleton<InAppReview>
{
    IReviewService _reviewManager = null!;
    bool wasAsked;

    public static bool isReviewed => instance is { wasAsked: true };

    /// <summary>The first prompt is due at the second return to the town, the other in a later start of the game.</summary>
    public static void AskIfDue()
    {
        var player = SaveManager.Instance.DataInfo;
        bool[] isDue = [player.GetInRoom > 1, player.openGameTimes > 1];
        for (var prompt = 0; prompt < isDue.Length && !isReviewed; prompt++)
        {
            if (!isDue[prompt] || player.getInAppReviewList[prompt])
                continue;
            Instance.Review();
            player.getInAppReviewList[prompt] = true;
            SaveManager.Instance.SaveMyDataInfo();
        }
    }

    public override void Init()
    {
        Node.KeepAcrossScenes();
        _reviewManager = Runtime.Current.Service<IReviewService>();
    }

    public void Review()
    {
        wasAsked = true;
        RunFlow().Forget();
    }

    async Task RunFlow()
    {
        var (flow, error) = await _reviewManager.RequestFlow();
        error ??= await _reviewManager.Launch(flow!);
        Log.Info(error ?? "InAppReview Success");
    }
}
