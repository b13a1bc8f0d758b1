using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Pizza.Runtime.Network;

namespace LittlePizzeria.App;

public sealed record BackendSettings
{
    private const string DefaultApiVersion = "v1";

    /// <summary>An https address, without a slash at its end: it is taken as written.</summary>
    public required string Url { get; init; }

    /// <summary>
    /// The first segment of every path. An empty one counts as not set, like any empty text of the file: it would
    /// leave an empty segment in each request's path, which the back end does not route.
    /// </summary>
    public string ApiVersion { get; init; } = DefaultApiVersion;
    public string? StoreKey { get; init; }
    public required X509Certificate2 ClientCertificate { get; init; }
    public X509Certificate2? TrustedRoot { get; init; }

    public NetworkModel.ServiceAddress Address => new(Url, ApiVersion, StoreKey);

    internal static BackendSettings Read(SettingsReader reader) => new()
    {
        Url = reader.SecureAddress(nameof(Url)) ?? throw reader.Fault(nameof(Url), "is missing"),
        ApiVersion = reader.Text(nameof(ApiVersion)) ?? DefaultApiVersion,
        StoreKey = reader.Text(nameof(StoreKey)),
        ClientCertificate = reader.Certificate(nameof(ClientCertificate), LoadWithKey)
            ?? throw reader.Fault(nameof(ClientCertificate), "is missing: it must name a PKCS#12 file"),
        TrustedRoot = reader.Certificate(nameof(TrustedRoot), X509CertificateLoader.LoadCertificate),
    };

    private static X509Certificate2 LoadWithKey(byte[] file) =>
        X509CertificateLoader.LoadPkcs12(file, password: null) is { HasPrivateKey: true } certificate
            ? certificate
            : throw new CryptographicException("It holds no private key.");
}
