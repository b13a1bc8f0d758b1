using System.Security.Cryptography;
using System.Text;

namespace Pizza.Runtime.Secrets;

/// <summary>A credential, which is stored encrypted (AES-GCM) under the key of the <see cref="KeyStore"/>.</summary>
/// <param name="name">Sealed in with the value, so that one secret cannot pass for another.</param>
internal sealed class StoredSecret(string name, Func<string?> load, Action<string?> save)
{
    private const string Mark = "sealed:";
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeadSize = NonceSize + TagSize;

    private readonly byte[] _label = Encoding.UTF8.GetBytes(name);

    /// <summary>A value that an earlier version stored in the clear is read, and sealed on the way.</summary>
    public string? Read()
    {
        var stored = load();
        if (string.IsNullOrEmpty(stored))
            return null;
        if (stored.StartsWith(Mark, StringComparison.Ordinal))
            return Unseal(stored[Mark.Length..]);

        Write(stored);
        return stored;
    }

    public void Write(string? secret) => save(secret == null ? null : Mark + Seal(secret));

    private string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        Span<byte> box = new byte[HeadSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(KeyStore.Key, TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[HeadSize..], box[NonceSize..HeadSize], _label);
        return Convert.ToBase64String(box);
    }

    private string? Unseal(string text)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(text);
            var plain = new byte[box[HeadSize..].Length];
            using var cipher = new AesGcm(KeyStore.Key, TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeadSize..], box[NonceSize..HeadSize], plain, _label);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning($"[StoredSecret] {name} cannot be decrypted and counts as absent");
            return null;
        }
    }
}
