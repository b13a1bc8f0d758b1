/*
 * Takes a snapshot of a data folder and compares it with an earlier one. In fills one dictionary
 * from two sources: chosen files, as hex under their file names, and preferences under their keys.
 * MustKeep and MustCount then check that snapshot, and throw a PlaytestException when something is
 * lost.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittlePizzeria.Playtest;

/// <summary>What a data folder holds at one moment, read without the game's help.</summary>
internal sealed class Saved
{
    private const string Store = "preferences.json";
    private const string Token = "userService.ajwt";
    private const string Sessions = "analytics.user_pref";

    /// <summary>The files and the preferences that no launch has a reason to change.</summary>
    private static readonly string[] Lasting = ["prefs-user-prefs.txt", "secrets.key", Token, "ABTest.selected_abtest"];

    private readonly Dictionary<string, string> _values = [];

    public bool HasAccount => _values.ContainsKey(Token);

    /// <summary>
    /// 0 when no session is stored, or when the stored object has no number in it.
    /// </summary>
    private int Session => (int?)JObject.Parse(_values.GetValueOrDefault(Sessions, "{}"))["_session"] ?? 0;

    public static Saved In(string folder)
    {
        var saved = new Saved();
        foreach (var path in Directory.GetFiles(folder))
        {
            if (Path.GetFileName(path) == Store)
                saved.AddPreferences(File.ReadAllText(path));
            else if (Lasting.Contains(Path.GetFileName(path)))
                saved._values[Path.GetFileName(path)] = Convert.ToHexString(File.ReadAllBytes(path));
        }

        return saved;
    }

    public void MustKeep(Saved earlier)
    {
        foreach (var (name, value) in earlier._values)
        {
            // A name must survive in any case, but only a lasting one must keep its value, as
            // other preferences may change from launch to launch.
            if (!_values.TryGetValue(name, out var now) || (now != value && Lasting.Contains(name)))
                throw new PlaytestException($"{name} is lost.");
        }

        MustCount(earlier.Session);
    }

    /// <summary>
    /// The store may be ahead but not behind: against a session of 3, a stored 4 passes and a
    /// stored 2 fails.
    /// </summary>
    public void MustCount(int session)
    {
        if (Session < session)
            throw new PlaytestException($"Session {session} was saved, and the store says {Session}.");
    }

    private void AddPreferences(string json)
    {
        try
        {
            foreach (var (key, value) in JObject.Parse(json))
                _values[key] = (string)value!;
        }
        catch (JsonException failure)
        {
            // KillCommand catches this type, so a damaged store counts as one failure and the next
            // series still runs.
            throw new PlaytestException($"{Store} is damaged: {failure.Message}");
        }
    }
}
