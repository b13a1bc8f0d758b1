/*
 * Creates a self-signed root and issues from it the certificates with which LoopbackServer and its
 * clients prove themselves to each other. The constructor makes the root, Issue signs a new key
 * pair for either side, and HasIssued checks during the handshake that a client's certificate
 * leads back to this root.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace LittlePizzeria.Playtest.Backend;

/// <summary>A certificate authority made on the spot, whose key never leaves the process.</summary>
public sealed class Authority
{
    private static readonly Oid ServerUse = new("1.3.6.1.5.5.7.3.1");
    private static readonly Oid ClientUse = new("1.3.6.1.5.5.7.3.2");

    /// <summary>
    /// Root and issued certificates share these dates, because signing fails if a certificate would
    /// outlast its issuer or start before it. The start lies a day back, so they are already valid
    /// when handed out.
    /// </summary>
    private readonly DateTimeOffset _from = DateTimeOffset.UtcNow.AddDays(-1);
    private readonly DateTimeOffset _until = DateTimeOffset.UtcNow.AddDays(30);

    public Authority()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=Stand-in authority {Guid.NewGuid()}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        // The returned certificate keeps its private key, which Issue needs for signing, even
        // though the local key is disposed.
        Root = request.CreateSelfSigned(_from, _until);
    }

    public X509Certificate2 Root { get; }

    /// <summary>For 127.0.0.1 alone. Windows serves only with a key that was loaded, hence the file.</summary>
    public X509Certificate2 IssueForServer()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        return X509CertificateLoader.LoadPkcs12(Issue("Stand-in server", ServerUse, names.Build()), password: null);
    }

    /// <returns>A PKCS#12 file without password.</returns>
    public byte[] IssueForClient() => Issue("Stand-in client", ClientUse);

    public bool HasIssued(X509Certificate2 certificate)
    {
        using var chain = new X509Chain();
        // Only this root counts as an anchor, so a certificate that the system would accept
        // through its own store fails here.
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(Root);
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        return chain.Build(certificate);
    }

    private byte[] Issue(string name, Oid use, params X509Extension[] more)
    {
        // The key must be of the same kind as the root's, or this way of signing refuses the
        // request.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([use], critical: false));
        Array.ForEach(more, request.CertificateExtensions.Add);
        using var issued = request.Create(Root, _from, _until, Guid.NewGuid().ToByteArray());
        // Signing yields a certificate without its private key, which must be joined to it before
        // the export.
        using var withKey = issued.CopyWithPrivateKey(key);
        return withKey.Export(X509ContentType.Pkcs12);
    }
}
