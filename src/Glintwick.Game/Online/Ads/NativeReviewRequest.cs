namespace Glintwick.Game;

/// <summary>The front for the store's own review dialog. This game requests none.</summary>
public sealed class NativeReviewRequest
{
    public void RequestReview() { }
}
