/*
 * Tests the music player, the sound effect player and the audio session setter by what reaches the
 * audio output. Start opens a run whose platform audio is _ears, which collects the names of the
 * clips played, and returns a source in the active scene. The tests add a player to that source,
 * let time pass and compare the names.
 */
using ZeltoCore.Utils.Sounds;
using ZeltoSoft.ZeltoLettrix.Core;

namespace LittlePizzeria.Tests;

public sealed class PlayerTests
{
    private readonly Ears _ears = new();
    private readonly AudioClip[] _clips =
    [
        .. Directory.GetFiles(Path.Combine(Assets.Folder, "sounds", "effects")).Order().Take(3)
            .Select(path => Assets.Sounds($"effects/{Path.GetFileNameWithoutExtension(path)}")[0]),
    ];

    [Fact]
    public void TracksFollowOneAnotherRoundTheListUntilTheMusicIsFadedOut()
    {
        using var run = Start(out var source);
        var player = source.SceneObject.Add(
            new MusicPlayer { MusicClips = _clips, Source = source, DelayBeforeStartPlaying = 1 });
        run.Pass(0.9f);
        Assert.Empty(_ears.Heard);

        // Twice the length of the list leaves time for the four tracks compared below.
        run.Pass(2 * _clips.Sum(clip => clip.Length));
        var first = Array.FindIndex(_clips, clip => clip.Name == _ears.Heard[0]);
        // The first track may be any of the three, so its index is looked up. Four names include
        // the step that wraps: starting from 1, they are clips 1, 2, 0 and 1.
        Assert.Equal(Enumerable.Range(first, 4).Select(i => _clips[i % 3].Name), _ears.Heard.Take(4));

        player.StopPlaying();
        run.Pass(1);
        Assert.InRange(source.Volume, 0.01f, 0.5f);
        run.Pass(0.6f);
        // Cleared only after the fade has ended, so a track begun earlier does not count against
        // the silence.
        _ears.Heard.Clear();
        run.Pass(30);
        Assert.False(source.IsPlaying);
        Assert.Empty(_ears.Heard);
    }

    [Fact]
    public void AnEmptyPlaylistIsReportedOnce()
    {
        using var run = Start(out var source);
        source.SceneObject.Add(new MusicPlayer { MusicClips = [], Source = source });
        // Many frames pass in this second, and yet only one line may be logged.
        run.Pass(1);
        Assert.Equal(["Add sound tracks please!!!"], run.Take(LogLevel.Error));
    }

    [Fact]
    public void OnlyAClipOfTheListIsPlayed()
    {
        using var run = Start(out var source);
        var player = source.SceneObject.Add(new SoundsPlayer { Source = source, Clips = _clips });
        // With three clips, -1 and 3 lie just outside the list and must be ignored without
        // throwing. A list of one clip below makes the random choice predictable.
        Array.ForEach([-1, 3, 2], player.PlaySound);
        source.SceneObject.Add(new SoundsPlayer { Source = source, Clips = [] }).PlayRandomSound();
        source.SceneObject.Add(new SoundsPlayer { Source = source, Clips = _clips[..1] }).PlayRandomSound();

        Assert.Equal([_clips[2].Name, _clips[0].Name], _ears.Heard);
    }

    [Fact]
    public void OnlyTheFirstSessionSetterStaysAndItOutlivesItsScene()
    {
        using var run = new TestRun();
        Scenes.Define("level", scene => scene.Child("setter").Add(new AudioSessionSetter()));
        // The scene is destroyed at once, so a setter found in the world afterwards must have left
        // it. The second load brings another one, which has to give way.
        Scenes.Load("level").Destroy();
        var first = Assert.Single(Scenes.World.FindAll<AudioSessionSetter>());

        Scenes.Load("level");
        Assert.Equal([first], Scenes.World.FindAll<AudioSessionSetter>());
    }

    private TestRun Start(out AudioSource source)
    {
        var run = new TestRun(adjust: platform => platform with { Audio = _ears });
        source = Scenes.Active.Child("player").Add(new AudioSource());
        return run;
    }
}
