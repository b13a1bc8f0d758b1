using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace LittlePizzeria.Engine;

/// <summary>Both sides of mutual TLS. The server's certificate is verified in every case.</summary>
/// <param name="TrustedRoot">A private authority, trusted in place of the system's.</param>
public sealed record WebCredentials(X509Certificate2 ClientCertificate, X509Certificate2? TrustedRoot = null)
{
    internal SslClientAuthenticationOptions ToOptions() => new()
    {
        ClientCertificateContext = SslStreamCertificateContext.Create(ClientCertificate, null, offline: true),
        CertificateChainPolicy = TrustedRoot == null ? null : new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { TrustedRoot },
            RevocationMode = X509RevocationMode.NoCheck,
        },
    };
}
