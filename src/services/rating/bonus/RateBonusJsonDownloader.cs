/*
 * On start, fetches the campaign's switch when online; when offline, repeats the stored one or, if
 * there is none, reads a text resource. New values pass through SaveData, which stores them in
 * BonusPrefs and then raises RateBonusDataInitComplete. The event may not come at all in a run, so
 * listeners also need the stored value.
 */
using ZeltoCore.Utils;
using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Controller;

/// <summary>Finds out, once in a run, whether the gift's campaign is on.</summary>
public sealed class RateBonusJsonDownloader : Component
{
    private static readonly RunLocal<Action<bool>?> InitComplete = new(() => null);

    public static event Action<bool> RateBonusDataInitComplete
    {
        add => InitComplete.Value += value;
        remove => InitComplete.Value -= value;
    }

    public required RateBonusDataConfig RateBonusDataConfig { get; init; }

    public static async Task LoadData(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            SaveData(await new WebRequestSender().GetRequest<RateBonusProperty>(url));
    }

    public static void LoadTestData(string? path)
    {
        // A stored switch, on or off, is only announced again; the resource counts just while
        // nothing is stored.
        if (BonusPrefs.IsActive is { } stored)
            InitComplete.Value?.Invoke(stored);
        else if (!string.IsNullOrEmpty(path) && Resources.LoadText(path) is { } text)
            SaveData(LenientJson.Read<RateBonusProperty>(text));
    }

    /// <summary>A campaign that has been off is never switched on again.</summary>
    public static void SaveData(RateBonusProperty? property)
    {
        // With off stored, an incoming on is dropped without an event. With on or nothing stored,
        // either value is taken.
        if (property == null || (property.IsActive && BonusPrefs.IsActive == false))
            return;

        // Saved before the event, so a listener that reads BonusPrefs.IsActive finds the new
        // value.
        BonusPrefs.IsActive = property.IsActive;
        InitComplete.Value?.Invoke(property.IsActive);
    }

    protected override void OnStart() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        if (await new InternetChecker().CheckConnectionAsync())
            await LoadData(RateBonusDataConfig.Url);
        else
            LoadTestData(RateBonusDataConfig.TestFilePath);
    }
}
