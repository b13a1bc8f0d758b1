namespace LittlePizzeria.Tests;

public enum PromptAnswer
{
    Grant,
    Refuse,
    RefuseForGood,
}

/// <summary>A phone whose user answers the permission prompts from a script.</summary>
public sealed class TestAndroid : IAndroid
{
    private readonly HashSet<string> _refusedForGood = [];
    private Action? _alertButton;

    public Queue<PromptAnswer> Answers { get; } = [];
    public HashSet<string> Granted { get; } = [];
    public HashSet<string> Installed { get; } = [];

    /// <summary>The prompts, alerts and pages that the user has been shown, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>Raised by the queries that a real system may fail.</summary>
    public Exception? Failure { get; set; }

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public void RequestPermission(string permission)
    {
        if (_refusedForGood.Contains(permission))
            return;

        Shown.Add(permission);
        var answer = Answers.Dequeue();
        if (answer == PromptAnswer.Grant)
            Granted.Add(permission);
        else if (answer == PromptAnswer.RefuseForGood)
            _refusedForGood.Add(permission);
    }

    public bool ShouldShowRationale(string permission) =>
        Failure == null ? !_refusedForGood.Contains(permission) : throw Failure;

    public void ShowAlert(string title, string message, string button, Action pressed)
    {
        Assert.True(_alertButton == null, "One alert is shown over another.");
        Shown.Add($"{title}|{message}|{button}");
        _alertButton = pressed;
    }

    public void PressAlertButton() => Interlocked.Exchange(ref _alertButton, null)!();

    public void OpenAppSettings() => Shown.Add("settings");

    public bool CanLaunch(string packageId) => Failure == null ? Installed.Contains(packageId) : throw Failure;
}
