using Common.UI.LanguageChooser;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class SoundServiceTests : IDisposable
{
    private static readonly AudioClip A = AudioClip.Silence("A", 5), B = AudioClip.Silence("B", 5);

    private readonly TestRun _run = new();
    private readonly PizzaSoundService _service;

    public SoundServiceTests() => _service = Scenes.Active.Child("sounds").Add(new PizzaSoundService { AudioMixer = new() });

    private List<AudioSource> Playing => _service.SceneObject.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(PlaybackType.Sequential, 0, true, "ABABABA")]
    [InlineData(PlaybackType.EveryNTime, 2, true, "AeBeeAe")]
    [InlineData(PlaybackType.EveryNTime, 2, false, "eeAeeBe")]
    [InlineData(PlaybackType.EveryNTime, 0, true, "ABABABA")]
    public void ClipsComeInTheStrategysOrder(PlaybackType type, int interval, bool first, string expected)
    {
        var sound = new AudioContainer { PlaybackType = type, Interval = interval, IncludeFirstTime = first, AudioClips = [A, B] };
        Assert.Equal(expected, string.Concat(expected.Select(_ => sound.GetClip()!.Name[0])));
    }

    [Fact]
    public void AShuffledSoundPlaysEveryClipOnceInEachPassInChangingOrder()
    {
        var sound = new AudioContainer { PlaybackType = PlaybackType.Shuffled, AudioClips = [A, B] };
        var passes = Enumerable.Range(0, 20).Select(_ => $"{sound.GetClip()}{sound.GetClip()}");
        Assert.Equal(["AB", "BA"], passes.Distinct().Order());
    }

    [Theory]
    [InlineData("German", "B")]
    [InlineData("French", "A")]
    public void SpeechFollowsTheLanguageAndFallsBackOnEnglish(string language, string expected)
    {
        Localization.Offer(new Language(language, "xx"));
        var speech = new AudioContainer
        {
            PlaybackType = PlaybackType.Localized,
            LocalizedAudioClips = [new(LanguageCode.English, A), new(LanguageCode.German, B)],
        };
        Assert.Equal(expected, speech.GetClip()!.Name);
    }

    [Fact]
    public void EachStopEndsOneSourceAndSparesWhatStartsAfterIt()
    {
        var loop = new AudioContainer { Loop = true, AudioClips = [A] };
        _service.Play(loop);
        _service.Stop(loop);
        _service.Play(loop);
        _service.Stop(loop);
        _run.Step();
        Assert.Empty(Playing);

        _service.Play(loop);
        _service.StopAllSound();
        _service.PlayIfNotPlaying(loop);
        _service.PlayIfNotPlaying(loop);
        _run.Step();
        Assert.Single(Playing);
    }

    [Fact]
    public void AFadeEndsWithItsSourceAndLeavesTheNextSoundOnItAlone()
    {
        var (first, second) = (new AudioContainer { AudioClips = [A] }, new AudioContainer { AudioClips = [B] });
        var fadeIn = _service.PlayWithFadeAsync(first, 1);
        _run.Pass(0.5f);
        var source = Assert.Single(Playing);
        _service.StopWithFade(first);
        _run.Pass(0.25f);
        Assert.Equal(0.25f, source.Volume, 0.02f);
        Assert.True(fadeIn.IsCompleted);

        _service.Stop(first);
        _run.Step();
        _service.Play(second);
        _run.Pass(2);
        Assert.Same(source, Assert.Single(Playing));
        Assert.Equal((B, 1), (source.Clip, source.Volume));
    }

    [Fact]
    public void AnUnknownIdFailsAndAnEmptySlotIsSilent()
    {
        AudioContainerById[] sounds = [new("empty", new AudioContainer { AudioClips = [null] })];
        Assert.Throws<InvalidOperationException>(() => _service.PlayById("Empty", sounds));
        _service.PlayById("empty", sounds);
        Assert.Empty(Playing);
    }
}
