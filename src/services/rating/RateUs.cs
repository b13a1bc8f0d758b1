/*
 * Decides when to ask for a rating and by which route. Raising MiniGameEntered counts a game, both
 * in this object and in RatePrefs. TryShowRateAsync puts the question to the subclass's
 * CanShowRatePopUpAsync, and a yes leads to ForceShowRate. That tries the store's own sheet if it
 * is still unspent, and otherwise raises ShowCustomRatePopup, which is also the fallback when the
 * sheet fails. Configuration is null until OnAwakened has run, so no rule may be asked before
 * then.
 */
using ZeltoCore.Utils;
using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;

namespace ZeltoSoft.RizuDideRateBonus.Rate.Main;

/// <summary>Counts the games entered, and asks for a rating when a subclass's rules allow it.</summary>
public abstract class RateUs : SceneSingleton<RateUs>
{
    private readonly InternetChecker _internetChecker = new();
    /// <summary>
    /// Starts at 0 with each instance and is not stored.
    /// </summary>
    private int _gameEntersInSession;

    /// <summary>
    /// The empty handler lets the event be raised without a null check when nobody has subscribed.
    /// </summary>
    public event Action ShowCustomRatePopup = () => { };

    public RateConfiguration RateConfiguration { get; init; } = new();
    public IRateConfiguration Configuration { get; private set; } = null!;
    public bool IsRateInSessionShown { get; private set; }

    /// <summary>Raising it counts a game.</summary>
    public Action? MiniGameEntered { get; set; }

    protected bool IsMinGameForPopupReached => RatePrefs.GameEnterCount >= Configuration.ForPopupMinGameEnterAmount;

    /// <summary>True once in the life of an install: asking spends it.</summary>
    public static bool CanShowNativeRate()
    {
        if (RatePrefs.NativeRateShowCount > 0)
            return false;

        // Spent before the sheet is tried, so an attempt that fails or times out uses up the
        // chance as well.
        RatePrefs.NativeRateShowCount++;
        return true;
    }

    public virtual void LoadRateConfiguration(IRateConfiguration configuration) => Configuration = configuration;

    public async Task TryShowRateAsync()
    {
        if (await CanShowRatePopUpAsync())
            ForceShowRate(mustShowCustomRate: false);
    }

    public virtual void ForceShowRate(bool mustShowCustomRate)
    {
        // The star's forced prompt sets this too, and the subclasses here then give no prompt of
        // their own while this instance lives.
        IsRateInSessionShown = true;
        // The order matters: when a custom prompt is demanded, CanShowNativeRate is not called and
        // its single use is kept.
        if (mustShowCustomRate || !CanShowNativeRate())
        {
            Log.Info("Call show custom rate");
            ShowCustomRatePopup();
        }
        else
        {
            ShowNativeRateAsync().Forget();
        }
    }

    public async Task<bool> CanShowRateStarButtonAsync() =>
        await _internetChecker.CheckConnectionAsync()
        && !RatePrefs.IsStarDiscarded
        && RatePrefs.RateSession >= Configuration.ForStarMinSession
        && (IsMinGameForStarReached() || RatePrefs.IsStarShown);

    public bool IsMinGameForSessionReached() => _gameEntersInSession >= Configuration.MinGameEnterForSession;

    public bool IsMinGameForStarReached() => RatePrefs.GameEnterCount >= Configuration.ForStarMinGameEnterAmount;

    public void EnterGame()
    {
        _gameEntersInSession++;
        RatePrefs.GameEnterCount++;
    }

    protected abstract Task<bool> CanShowRatePopUpAsync();

    protected virtual void OnAwakenedAfterMainRateUs() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected async Task<bool> IsOnlineAfterPlayingAsync() =>
        await _internetChecker.CheckConnectionAsync() && IsMinGameForSessionReached();

    /// <summary>When the first prompt is due, records it as given.</summary>
    protected bool TakeFirstPrompt()
    {
        // Ask this last in a condition, because true has already recorded the prompt. With the
        // default configuration it takes 2 games in all and session 2.
        if (RatePrefs.IsRateShownFirstTime || !IsMinGameForPopupReached || !HasSessionsFor(0))
            return false;

        RatePrefs.IsRateShownFirstTime = true;
        return true;
    }

    /// <summary>When the second prompt is due, or else the third, records it as given.</summary>
    protected bool TakeLaterPrompt()
    {
        // One call records at most one prompt. With thresholds of 8 and 16 and neither prompt
        // recorded, a call in session 16 takes the second, and the next call takes the third.
        if (!RatePrefs.IsRateShownSecondTime && HasSessionsFor(1))
            RatePrefs.IsRateShownSecondTime = true;
        else if (!RatePrefs.IsRateShownThirdTime && HasSessionsFor(2))
            RatePrefs.IsRateShownThirdTime = true;
        else
            return false;
        return true;
    }

    protected override void OnAwakened()
    {
        // Comes before the hook, so that a subclass can read Configuration there.
        LoadRateConfiguration(RateConfiguration);
        OnAwakenedAfterMainRateUs();
    }

    protected sealed override void OnEnable()
    {
        MiniGameEntered += EnterGame;
        OnEnabled();
    }

    protected sealed override void OnDisable()
    {
        MiniGameEntered -= EnterGame;
        OnDisabled();
    }

    private bool HasSessionsFor(int prompt) => RatePrefs.RateSession >= Configuration.ForPopupMinSession[prompt];

    private async Task ShowNativeRateAsync()
    {
        // The caller does not await this task, so a failure is logged here and ends in the custom
        // prompt, just as a plain refusal does.
        try
        {
            if (await NativeReview.TryShowAndroidRateAsync())
                return;
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }

        Log.Info("Can't show android native rate. Call show custom rate");
        ShowCustomRatePopup();
    }
}
