/*
 * Registers what the account, analytics, A/B tests and parents' zone need in the root scope.
 * Connect decides first whether there is a back end to talk to; either way one NetworkRequests is
 * registered, so the services are set up alike with and without a network.
 */
using System.Security.Cryptography.X509Certificates;
using Game;
using Pizza.Runtime;
using Pizza.Runtime.ABTest;
using Pizza.Runtime.Analytics;
using Pizza.Runtime.Network;
using Pizza.Runtime.User;

namespace LittlePizzeria.App;

public static class GameServicesExtensions
{
    /// <summary>Registers the parents' zone, the account, analytics and A/B tests.</summary>
    public static void UseGameServices(
        this ScopeBuilder builder,
        ITemplate<ParentalZoneView> parentalZoneTemplate,
        ConnectionErrorPopup connectionErrorPopup,
        AnalyticsConfig analyticsConfig,
        BackendSettings? backend,
        X509Certificate2? certificate)
    {
        builder.RegisterInstance(parentalZoneTemplate);
        builder.RegisterInstance(connectionErrorPopup);
        builder.RegisterInstance(analyticsConfig);

        // Built here and registered as an instance, so the choice between online and silent is
        // made once, while the scope is being configured.
        var requests = Connect(backend, certificate);
        var device = new LocalDevice();

        builder.RegisterInstance(device);
        builder.Register<InternetChecker>();
        builder.RegisterInstance(requests);
        builder.Register<AbTestController>().AsSelf().AsImplementedInterfaces();
        builder.Register<AbTestModel>();
        builder.RegisterEntryPoint<AnalyticsService>();
        builder.Register<EventDataService>();
        builder.Register<EventService>().AsSelf().As<IEventService>();
        builder.Register<UserAccountService>().AsImplementedInterfaces();
        builder.RegisterEntryPoint<UserAccountInitializer>();
    }

    private static NetworkRequests Connect(BackendSettings? backend, X509Certificate2? certificate)
    {
        // Three things lead to the silent version: no settings, settings without an address, or no
        // certificate. Past this test backend, address and certificate are all known to be set.
        if (backend is not { Address: var address } || certificate == null)
        {
            Log.Info("[GameServices] No back end is set: account, analytics and A/B tests send nothing");
            // An object with nothing inside, rather than null, so that it can still be registered
            // and injected.
            return new NetworkRequests(serviceAddress: null, request: null, storeKey: null);
        }

        var credentials = new WebCredentials(certificate, backend.TrustedRoot);
        var transport = new NetworkServiceRequest(address.BaseUrl, credentials, sendLogs: true);
        return new NetworkRequests(address, transport, address.StoreKey);
    }
}
