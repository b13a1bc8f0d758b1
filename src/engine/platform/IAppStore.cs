namespace LittlePizzeria.Engine;

public enum ReviewErrorCode
{
    NoError,
    RequestFailed,
    LaunchFailed,
    StoreNotFound,
}

/// <summary>The review sheet of the store that the app came from. It never tells whether the user rated.</summary>
public interface IAppStore
{
    Task<ReviewErrorCode> RequestReviewFlow();

    /// <summary>Shows the sheet that was requested, and ends when it is gone.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow();
}

/// <summary>What a desktop has.</summary>
public sealed class NoAppStore : IAppStore
{
    public Task<ReviewErrorCode> RequestReviewFlow() => Task.FromResult(ReviewErrorCode.StoreNotFound);

    public Task<ReviewErrorCode> LaunchReviewFlow() => Task.FromResult(ReviewErrorCode.StoreNotFound);
}
