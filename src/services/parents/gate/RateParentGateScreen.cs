/*
 * Lets a right answer through to RatedSuccessfully when the network is reachable and to the
 * connection error screen when it is not; the gate hides after either.
 */
using ZeltoCore.Utils.InternetConnection;

namespace Game;

/// <summary>A gate before the store's page. Only the right answer closes it.</summary>
public class RateParentGateScreen : ParentGateScreen
{
    private readonly InternetChecker _internetChecker = new();

    public required BaseScreen ConnectionErrorScreen { get; init; }
    public required PlumeoRateConfiguration Configuration { get; init; }

    public void GoToStore() => Host.OpenUrl(Configuration.StoreURL);

    /// <summary>
    /// Does nothing here; a derived screen overrides it to act on a right answer, before the gate
    /// hides.
    /// </summary>
    protected virtual void RatedSuccessfully() { }

    protected override void OnQuizComplete(bool isPassed)
    {
        if (isPassed)
            AppRated();
    }

    private void AppRated()
    {
        if (_internetChecker.IsNetworkReachable())
            RatedSuccessfully();
        else
            ConnectionErrorScreen.Show();
        Hide();
    }
}
