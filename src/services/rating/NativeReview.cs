/*
 * Asks the store for a review flow and, if that succeeds, launches it, logging the status of each
 * step. The caller gets false when a step returns an error code, and an exception when the request
 * takes too long.
 */
namespace ZeltoSoft.RizuDideRateBonus.Rate.Main;

/// <summary>The store's own review sheet.</summary>
internal static class NativeReview
{
    /// <summary>Seconds of game time that the store has to answer.</summary>
    private const float Patience = 2;

    /// <returns>Whether the sheet was shown.</returns>
    public static async Task<bool> TryShowAndroidRateAsync()
    {
        Log.Info("[AndroidReview] Calling native rate");
        var request = Host.AppStore.RequestReviewFlow();
        // WhenAny does not cancel the request, so a late answer may still arrive, but nothing
        // reads it. The launch below has no such limit.
        await Task.WhenAny(request, Wait.Seconds(Patience));
        if (!request.IsCompleted)
            throw new TimeoutException("Native android rate is not responding");

        return Report("ReviewRequest", await request, "in-app review request error:")
            && Report("ReviewLaunch", await Host.AppStore.LaunchReviewFlow(), "in-app review launch error");
    }

    private static bool Report(string step, ReviewErrorCode code, string complaint)
    {
        Log.Info($"[AndroidReview] {step} status: {code}");
        if (code != ReviewErrorCode.NoError)
            Log.Warning($"{complaint} {code}");
        return code == ReviewErrorCode.NoError;
    }
}
