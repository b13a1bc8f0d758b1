/*
 * Lays out the first scene in code: tap sounds, splash, loading curtain, sound service and account
 * proxy, all handed to one ServicesLifetimeScope. Build is the way in, and Scope calls the other
 * methods while it fills the scope's properties. Splash and curtain are drawn on the same kind of
 * cover with the same drapes, so that one can take over from the other unnoticed.
 */
using Pizza.Runtime.Core;
using Wheelo2._Managers;

namespace LittlePizzeria.App;

/// <summary>The first scene: the splash, the curtain and the sound service.</summary>
public static class ServicesScene
{
    private const float SplashTime = 1.4f;
    private const float SpinTime = 2.4f;

    private static readonly Color Cream = Color.Hex(0xFFF6E4);

    public static void Build(SceneObject scene, Settings settings)
    {
        var taps = scene.Child("taps");
        taps.Add(new AudioSource { Group = SoundBook.Mixer.FindGroup(nameof(SoundGroup.Sfx)) });
        taps.Add(new SoundsPlayer { TapSound = Assets.Sounds("effects/tap")[0] });
        // The scope's properties are all filled before Add receives it, so it never enters the
        // scene half built.
        scene.Child("scope").Add(Scope(scene, settings));
    }

    private static ServicesLifetimeScope Scope(SceneObject scene, Settings settings) => new()
    {
        Settings = settings,
        SplashView = Splash(scene.Child("splash")),
        LoadingScreenView = Curtain(scene.Child("curtain")),
        SoundConfig = SoundBook.Create(),
        SoundService = scene.Child("sounds").Add(new PizzaSoundService { AudioMixer = SoundBook.Mixer }),
        ServicesProxy = scene.Child("account").Add(new GameServicesProxy()),
        ParentalZoneView = ParentalZone.Create(settings),
        ConnectionErrorPopup = Pages.ErrorPopup(scene),
    };

    // The drapes fade in, so that the first frame need not wait for a screen-sized picture.
    private static SplashView Splash(SceneObject view)
    {
        var root = Cover(view);
        root.UiChild("ground").Stretched().Add(new UiImage(Picture.Solid) { Color = Cream });
        var drapes = Drapes(root);
        var logo = root.Image(Assets.Picture("menu/logo")).SceneObject;
        // The logo springs up to full size by 0.45 s, rocks until 1 s, rests until 1.15 s and
        // shrinks to half by the end. The drapes are opaque from 0.25 s on, well before that.
        var bow = new AnimationClip("Splash", SplashTime)
            .Alpha(drapes, (0, 0), (0.25f, 1))
            .Scale(logo, (0, 0.3f), (0.45f, 1, Ease.OutBack), (1.15f, 1), (SplashTime, 0.5f, Ease.InBack))
            .Angle(logo, (0, -14), (0.4f, 6), (0.7f, -4), (1, 0));
        return view.Add(new SplashView
        {
            Root = root,
            Animator = root.Add(new Animator(bow)),
            AudioSource = view.Add(new AudioSource { Clip = Assets.Sounds("effects/jingle")[0] }),
        });
    }

    // It starts opaque: its first showing takes over from the splash, with nothing behind it yet.
    private static LoadingScreenView Curtain(SceneObject view)
    {
        var root = Cover(view);
        Drapes(root);

        // Screen-sized, but quick to draw afresh.
        root.KeepPicturesReady(false);
        var pizza = root.Image(Assets.Picture("menu/curtain-pizza")).SceneObject;
        // A full turn ends where it began, and the linear ease keeps the speed even, so the loop
        // shows no seam.
        root.Plays(new AnimationClip("Spin", SpinTime) { Loops = true }
            .Angle(pizza, (0, 0), (SpinTime, -360, Ease.Linear)));
        return view.Add(new LoadingScreenView { Root = root, Fade = root.Add(new FadeGroup()) });
    }

    /// <summary>
    /// Starts hidden, so neither cover is seen until its view shows it.
    /// </summary>
    private static SceneObject Cover(SceneObject view) => view.Canvas("drapes", SortingLayer.Curtain).Hidden();

    private static UiImage Drapes(SceneObject cover)
    {
        var drapes = cover.Backdrop("menu/curtain");
        // The drapes take the touches themselves, so that taps do not reach what lies behind the
        // cover.
        drapes.TakesPointers = true;
        return drapes;
    }
}
