using System.Security.Cryptography;

namespace Pizza.Runtime.Secrets;

/// <summary>The random key of this installation, in a file that only the user can read.</summary>
internal static class KeyStore
{
    private const string FileName = "secrets.key";
    private const int KeySize = 32;

    private static readonly RunLocal<byte[]> Loaded = new(() => Read() ?? Create());

    public static byte[] Key => Loaded.Value;

    private static string FilePath => Path.Combine(Host.DataFolder, FileName);

    private static byte[]? Read()
    {
        if (!File.Exists(FilePath))
            return null;

        try
        {
            var key = Unwrap(File.ReadAllBytes(FilePath));
            return key.Length == KeySize ? key : throw new CryptographicException("It holds no key.");
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            AtomicFile.SetAside(FilePath, failure);
            return null;
        }
    }

    /// <summary>A key that cannot be written still serves for this run.</summary>
    private static byte[] Create()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            // Another copy of the game may just have made one, and sealed a secret under it.
            AtomicFile.Update(FilePath, () => Wrap(key = Read() ?? key), isPrivate: true);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Warning($"{FilePath} cannot be written: {failure.Message}");
        }

        return key;
    }

    private static byte[] Wrap(byte[] key) =>
        OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key;

    private static byte[] Unwrap(byte[] file) =>
        OperatingSystem.IsWindows() ? ProtectedData.Unprotect(file, null, DataProtectionScope.CurrentUser) : file;

    private static bool IsRefusal(Exception failure) =>
        failure is CryptographicException or IOException or UnauthorizedAccessException;
}
