using ZeltoSoft.RizuDideRateBonus.Rate.Data;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace ZeltoSoft.RizuDideRateBonus.Rate.Views;

/// <summary>The star button, which offers the rate gate on demand.</summary>
public class RateStar : Component
{
    private static readonly RunLocal<Action?> Discarding = new(() => null);

    /// <summary>Raising it discards every star for good.</summary>
    public static Action? DiscardStar
    {
        get => Discarding.Value;
        set => Discarding.Value = value;
    }

    /// <summary>Not the component's own object, which must run while the star is hidden.</summary>
    public required SceneObject Star { get; init; }

    public void ShowRatePopup() => RateUs.Instance?.ForceShowRate(mustShowCustomRate: true);

    public virtual void DiscardStarButton()
    {
        if (RatePrefs.IsStarDiscarded)
            return;

        RatePrefs.IsStarDiscarded = true;
        Hide();
    }

    public virtual void Show()
    {
        if (!RatePrefs.IsStarDiscarded)
            Star.SetActive(true);
    }

    public virtual void Hide() => Star.SetActive(false);

    protected virtual void OnStarted() { }

    protected override void OnEnable() => DiscardStar += DiscardStarButton;

    protected override void OnDisable() => DiscardStar -= DiscardStarButton;

    protected sealed override void OnStart()
    {
        ShowIfDueAsync().Forget();
        OnStarted();
    }

    private async Task ShowIfDueAsync()
    {
        if (RateUs.Instance is not { } rateUs || !await rateUs.CanShowRateStarButtonAsync())
            return;

        Show();
        RatePrefs.IsStarShown = true;
    }
}
