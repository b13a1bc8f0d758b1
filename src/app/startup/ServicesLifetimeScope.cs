/*
 * Holds the objects that ServicesScene builds and registers them for injection, together with the
 * start-up controller and the game services. The menu scene is later loaded with this scope passed
 * to it.
 */
using System.Security.Cryptography.X509Certificates;
using Game;
using Pizza.Runtime;
using Pizza.Runtime.Core;

namespace LittlePizzeria.App;

/// <summary>The root scope, which lives for the whole run.</summary>
public sealed class ServicesLifetimeScope : LifetimeScope
{
    public const string SceneName = "Services";

    /// <summary>
    /// Configure reads these properties, so they must be set before it runs; required makes the
    /// compiler insist on it in the initializer.
    /// </summary>
    public required Settings Settings { get; init; }
    public required SplashView SplashView { get; init; }
    public required LoadingScreenView LoadingScreenView { get; init; }
    public required PizzaSoundConfig SoundConfig { get; init; }
    public required PizzaSoundService SoundService { get; init; }
    public required GameServicesProxy ServicesProxy { get; init; }
    public required ITemplate<ParentalZoneView> ParentalZoneView { get; init; }
    public required ConnectionErrorPopup ConnectionErrorPopup { get; init; }

    /// <summary>What the game shows the back end to prove who it is; none without a back end.</summary>
    public X509Certificate2? GetCertificate() => Settings.Backend?.ClientCertificate;

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterInstance(Settings);
        builder.RegisterInstance(LoadingScreenView);
        builder.RegisterInstance(SplashView);
        builder.RegisterInstance(SoundConfig);
        builder.RegisterEntryPoint<ServicesController>();
        builder.Register<ServicesModel>();
        builder.RegisterComponent(SoundService);
        // Without back-end settings the certificate is null as well, and UseGameServices then
        // registers requests that send nothing.
        builder.UseGameServices(
            ParentalZoneView, ConnectionErrorPopup, Settings.Analytics.ToConfig(), Settings.Backend, GetCertificate());
        builder.RegisterComponent(ServicesProxy);
    }
}
