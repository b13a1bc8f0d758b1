/*
 * Plays the permission dialogues through on a test Android whose answers are scripted. NewPhone
 * provides the texts and the configuration, Start queues the answers and runs the resolver, and
 * the other helpers press buttons and visit the settings. Shown records prompts, dialogs and
 * settings visits in order, so the tests compare whole sequences.
 */
using ZeltoCore.Utils.AndroidPermissions;

namespace LittlePizzeria.Tests;

public sealed class PermissionTests
{
    private const string Camera = "android.permission.CAMERA", Microphone = "android.permission.RECORD_AUDIO";
    /// <summary>
    /// Title, text and button as Shown records them, made from the terms that NewPhone sets.
    /// </summary>
    private const string AskDialog = "Sorry|We need it|OK", DeniedDialog = "Sorry|See the settings|OK";

    private readonly TestAndroid _android = new();
    /// <summary>
    /// A count rather than a flag, so that an event raised twice fails the test as well.
    /// </summary>
    private int _allGranted;

    /// <summary>
    /// With asking on, both permissions are granted beforehand; with it off, neither is, and the
    /// event is still raised once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsAskedWhenAllIsGrantedOrAskingIsOff(bool asks)
    {
        using var run = NewPhone();
        if (asks)
            _android.Granted.UnionWith([Camera, Microphone]);
        Start(run, asks);

        Assert.Equal(1, _allGranted);
        Assert.Empty(_android.Shown);
    }

    [Fact]
    public void ARefusalIsExplainedAndTheQuestionPutAgain()
    {
        using var run = NewPhone();
        // Answers are used up in order: the camera is refused, then granted when asked again, then
        // the microphone is granted.
        Start(run, asks: true, PromptAnswer.Refuse, PromptAnswer.Grant, PromptAnswer.Grant);
        // The microphone is not asked for while the camera's dialog is open.
        Assert.Equal([Camera, AskDialog], _android.Shown);
        Assert.Equal(0, _allGranted);

        PressAlertButton(run);
        Assert.Equal([Camera, AskDialog, Camera, Microphone], _android.Shown);
        Assert.Equal(1, _allGranted);
    }

    [Fact]
    public void ARefusalForGoodLeadsToTheSettingsUntilItIsGrantedThere()
    {
        using var run = NewPhone();
        // The second answer is for the microphone, as the camera is not prompted for again after a
        // refusal for good.
        Start(run, asks: true, PromptAnswer.RefuseForGood, PromptAnswer.Grant);
        VisitSettings(run, grant: false);
        Assert.Equal([Camera, DeniedDialog, "settings", DeniedDialog], _android.Shown);
        Assert.Equal(0, _allGranted);

        VisitSettings(run, grant: true);
        // Skips the four entries checked above: the second visit adds the settings and then the
        // next permission.
        Assert.Equal(["settings", Microphone], _android.Shown[4..]);
        Assert.Equal(1, _allGranted);
    }

    [Fact]
    public void AFailingRationaleCheckCountsAsAPlainRefusal()
    {
        using var run = NewPhone();
        // Without a working rationale check a refusal for good cannot be told from a plain one, so
        // the dialog that asks again is expected here.
        _android.Failure = new InvalidOperationException("no such class");
        Start(run, asks: true, PromptAnswer.RefuseForGood);

        Assert.Equal([Camera, AskDialog], _android.Shown);
        Assert.Contains("no such class", Assert.Single(run.Take(LogLevel.Error)));
    }

    [Fact]
    public void ASingleRequestReportsItsOutcome()
    {
        using var run = NewPhone();
        // With asking off the resolver prompts for nothing, which leaves the queued answer to the
        // demo below.
        Start(run, asks: false, PromptAnswer.RefuseForGood);
        var label = Scenes.Active.UiChild("demo").Add(new Label());
        var demo = new DemoPermission { Text = label, TypePermission = AndroidPermission.RECORD_AUDIO };
        label.SceneObject.Add(demo).RequestPermission();
        run.Pass(2);
        PressAlertButton(run);

        Assert.Equal("RECORD AUDIO", label.Text);
        Assert.Equal([Microphone, DeniedDialog, "settings"], _android.Shown);
        Assert.Equal(
            [$"***** Request : {Microphone}", "RECORD_AUDIO is Deny", $"***** {Microphone} permission is Deny"],
            run.Take(LogLevel.Info));
    }

    private void Start(TestRun run, bool asks, params PromptAnswer[] answers)
    {
        Array.ForEach(answers, _android.Answers.Enqueue);
        var resolver = new AndroidPermissionsResolver { RequestCriticalPermissions = asks };
        // The handler is attached before any frame passes, so an event raised in the frames below
        // is counted.
        Scenes.Active.Child("permissions").Add(resolver).AllGrantedEvent += () => _allGranted++;
        run.Pass(5);
    }

    private void PressAlertButton(TestRun run)
    {
        _android.PressAlertButton();
        run.Pass(5);
    }

    /// <summary>
    /// Plays a trip to the settings: the button opens them, the app loses focus, and the permission
    /// may be granted before focus returns. The resolver looks again once the app is back.
    /// </summary>
    private void VisitSettings(TestRun run, bool grant)
    {
        PressAlertButton(run);
        run.Runtime.SetFocus(false);
        run.Pass(5);
        if (grant)
            _android.Granted.Add(Camera);
        Assert.Equal("settings", _android.Shown[^1]);
        run.Runtime.SetFocus(true);
        run.Pass(5);
    }

    private TestRun NewPhone()
    {
        var run = new TestRun(adjust: platform => platform with { Android = _android });
        var terms = Localization.Terms(Localization.Current.Name);
        (terms["title"], terms["yes"]) = ("Sorry", "OK");
        (terms["ask"], terms["denied"]) = ("We need it", "See the settings");
        // The first message is shown after a refusal for good, the second after a plain one.
        var camera = new PermissionProperty(
            IsCritical: true, AndroidPermission.CAMERA, new("title", "denied", "yes"), new("title", "ask", "yes"));
        // The camera stands before the microphone, which sets the order of the prompts. The
        // location is not critical, and no test expects a prompt for it.
        Resources.Provide(PermissionsConfiguration.ResourceName, new PermissionsConfiguration(
            camera with { PermissionType = AndroidPermission.ACCESS_FINE_LOCATION, IsCritical = false },
            camera,
            camera with { PermissionType = AndroidPermission.RECORD_AUDIO }));
        return run;
    }
}
