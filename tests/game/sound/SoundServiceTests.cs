/*
 * Checks which clip an AudioContainer yields for each playback type, and how PizzaSoundService
 * starts, fades and stops audio sources. The container tests ask GetClip repeatedly and compare
 * the names. The service tests run on a TestRun, whose frames move the fades and complete the
 * stops, and look at the sources through Playing. Sources are reused, so several tests check that
 * what was asked of one sound does not reach the next.
 */
using Common.UI.LanguageChooser;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class SoundServiceTests
{
    private static readonly AudioClip A = AudioClip.Silence("A", 5), B = AudioClip.Silence("B", 5);

    [Theory]
    [InlineData(PlaybackType.Sequential, 0, true, "ABABABA")]
    [InlineData(PlaybackType.EveryNTime, 2, true, "AeBeeAe")]
    [InlineData(PlaybackType.EveryNTime, 2, false, "eeAeeBe")]
    [InlineData(PlaybackType.EveryNTime, 0, true, "ABABABA")]
    public void ClipsComeInTheStrategysOrder(PlaybackType type, int interval, bool first, string expected)
    {
        using var run = new TestRun();
        var sound = new AudioContainer
        {
            PlaybackType = type,
            Interval = interval,
            IncludeFirstTime = first,
            AudioClips = [A, B],
        };
        Assert.Equal(expected, string.Concat(expected.Select(_ => sound.GetClip()!.Name[0])));
    }

    [Fact]
    public void AShuffledSoundPlaysEveryClipOnceInEachPassInChangingOrder()
    {
        using var run = new TestRun();
        var sound = new AudioContainer { PlaybackType = PlaybackType.Shuffled, AudioClips = [A, B] };
        var passes = Enumerable.Range(0, 20).Select(_ => $"{sound.GetClip()}{sound.GetClip()}");
        // The distinct passes must be exactly these two: AA or BB would mean a repeat within a
        // pass, and one entry alone would mean an order that never changes.
        Assert.Equal(["AB", "BA"], passes.Distinct().Order());
    }

    [Theory]
    [InlineData("German", "B")]
    [InlineData("French", "A")]
    public void SpeechFollowsTheLanguageAndFallsBackOnEnglish(string language, string expected)
    {
        using var run = new TestRun();
        // There is no French clip below, so French has to yield the English one, A.
        Localization.Offer(new Language(language, "xx"));
        var speech = new AudioContainer
        {
            PlaybackType = PlaybackType.Localized,
            LocalizedAudioClips = [new(LanguageCode.English, A), new(LanguageCode.German, B)],
        };
        Assert.Equal(expected, speech.GetClip()!.Name);
    }

    /// <summary>A source that is stopping is passed over, or the loop started after it would play on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachStopEndsOneSourceAndSparesWhatStartsAfterIt(bool fades)
    {
        using var run = new TestRun();
        var service = Service();
        var loop = new AudioContainer { Loop = true, AudioClips = [A] };
        Action<AudioContainer> stop = fades ? service.StopWithFade : service.Stop;
        service.Play(loop);
        stop(loop);
        service.Play(loop);
        // The first source may still be stopping here. This stop has to reach the second one, or a
        // loop would be left playing for good.
        stop(loop);
        // A fade out lasts half a second, so 0.6 sees it through; a plain stop needs a frame.
        run.Pass(fades ? 0.6f : TestRun.FrameTime);
        Assert.Empty(Playing());

        service.Play(loop);
        service.StopAllSound();
        // Started in the same frame as the stop of everything, this loop must survive it, and
        // PlayIfNotPlaying must recognise it as playing and add no second source.
        service.Play(loop);
        service.PlayIfNotPlaying(loop);
        run.Step();
        Assert.Single(Playing());
    }

    [Fact]
    public void PlayIfNotPlayingWaitsOutAFadeAndLooksOnlyAtTheClipArray()
    {
        using var run = new TestRun();
        var service = Service();
        var loop = new AudioContainer { Loop = true, AudioClips = [A] };
        var speech = new AudioContainer
        {
            PlaybackType = PlaybackType.Localized,
            LocalizedAudioClips = [new(LanguageCode.English, A)],
        };
        service.Play(loop);
        service.StopWithFade(loop);
        service.PlayIfNotPlaying(loop);
        run.Pass(0.25f);
        // Half way through the fade there is one source still, so the request made meanwhile has
        // added none. At the later check, 0.75 seconds after the stop, the faded source has ended,
        // and the one found then was started after it.
        Assert.Single(Playing());

        service.PlayIfNotPlaying(speech);
        run.Pass(0.5f);
        Assert.Single(Playing());
    }

    [Fact]
    public void AFadeEndsWithItsSourceAndLeavesTheNextSoundOnItAlone()
    {
        using var run = new TestRun();
        var service = Service();
        var (first, second) = (new AudioContainer { AudioClips = [A] }, new AudioContainer { AudioClips = [B] });
        var fadeIn = service.PlayWithFadeAsync(first, 1);
        run.Pass(0.5f);
        var source = Assert.Single(Playing());
        service.StopWithFade(first);
        run.Pass(0.25f);
        // The fade in had reached 0.5 after half of its second. The fade out starts from there and
        // is half done after 0.25 seconds, which gives 0.25. It also ends the fade in, whose task
        // must complete and not hang.
        Assert.Equal(0.25f, source.Volume, 0.02f);
        Assert.True(fadeIn.IsCompleted);

        service.Stop(first);
        run.Step();
        // The second sound gets the same source while the stopped fade would still have had time
        // to run. Were that fade alive, it would pull the volume of B below 1.
        service.Play(second);
        run.Pass(2);
        Assert.Same(source, Assert.Single(Playing()));
        Assert.Equal((B, 1), (source.Clip, source.Volume));
    }

    /// <summary>Each fade moves in the frame in which it is asked for, and once in every frame after it.</summary>
    [Fact]
    public void AFadeTakesItsFirstStepAtOnce()
    {
        using var run = new TestRun();
        var service = Service();
        var sound = new AudioContainer { Loop = true, AudioClips = [A] };
        run.Step();
        service.PlayWithFadeAsync(sound, 1).Forget();
        var source = Assert.Single(Playing());
        Assert.Equal(TestRun.FrameTime, source.Volume, 1e-4f);
        run.Step();
        Assert.Equal(2 * TestRun.FrameTime, source.Volume, 1e-4f);

        service.StopWithFade(sound);
        // The fade out lasts half a second, so a frame takes away 2 * FrameTime of the volume it
        // started from, and the first such step is taken within the call.
        Assert.Equal(2 * TestRun.FrameTime * (1 - (2 * TestRun.FrameTime)), source.Volume, 1e-4f);
    }

    [Fact]
    public void AnUnknownIdFailsAndAnEmptySlotIsSilent()
    {
        using var run = new TestRun();
        var service = Service();
        AudioContainerById[] sounds = [new("empty", new AudioContainer { AudioClips = [null] })];
        // Ids are compared with regard to case, so "Empty" is unknown and throws, whereas "empty"
        // is found and its null clip starts no source.
        Assert.Throws<InvalidOperationException>(() => service.PlayById("Empty", sounds));
        service.PlayById("empty", sounds);
        Assert.Empty(Playing());
    }

    private static PizzaSoundService Service() =>
        Scenes.Active.Child("sounds").Add(new PizzaSoundService { AudioMixer = new() });

    /// <summary>
    /// Searches the whole world and not just the service's object, so a stray source anywhere would
    /// be counted.
    /// </summary>
    private static List<AudioSource> Playing() =>
        Scenes.World.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
}
