namespace Quil.Game.Services;

/// <summary>A store's way of asking for a review without leaving the game.</summary>
public interface IRatePlatform
{
    bool InAppReviewAvailable { get; }

    /// <summary>Gives whether a review was shown.</summary>
    Task<bool> ShowInAppReview();
}

/// <summary>A store whose reviews the game does not show, so that its page is opened instead.</summary>
public abstract class StorePageRatePlatform : IRatePlatform
{
    public bool InAppReviewAvailable => false;

    public Task<bool> ShowInAppReview() => Task.FromResult(false);
}

public sealed class RatePlatform_Android : StorePageRatePlatform;

public sealed class RatePlatform_IOS : StorePageRatePlatform;

public sealed class RatePlatform_Editor : StorePageRatePlatform;
