namespace Lumo.StandIns;

/// <summary>The store's review flow. It succeeds without a dialog, as a store may: there is nowhere to send a review.</summary>
public sealed class ReviewStandIn : IReviewService
{
    public int Launches { get; private set; }

    public Task<(object? Flow, string? Error)> RequestFlow() => Task.FromResult<(object?, string?)>((this, null));

    public Task<string?> Launch(object flow)
    {
        Launches++;
        return Task.FromResult<string?>(null);
    }
}
