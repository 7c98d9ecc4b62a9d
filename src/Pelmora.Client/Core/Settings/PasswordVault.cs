using System.Security.Cryptography;
using System.Text;
using Pelmora.Engine.Storage;

namespace Pelmora.Client.Core;

/// <summary>Encrypts the remembered password with AES-GCM, under a random key in a file that only its owner can read.</summary>
static class PasswordVault
{
    internal const string KeyFileName = "password.key";

    /// <summary>Marks the protected form. It is longer than any password, so none stored readably is taken for it.</summary>
    const string Prefix = "protected:aes-gcm:";

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeadSize = NonceSize + TagSize;

    static string KeyPath => DataFolder.PathOf(KeyFileName);

    /// <summary>The protected form, or none when no key can be kept.</summary>
    public static string? Protect(string password)
    {
        try
        {
            byte[] plain = Encoding.UTF8.GetBytes(password);
            byte[] box = new byte[HeadSize + plain.Length];
            RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
            using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
            cipher.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeadSize..), box.AsSpan(NonceSize..HeadSize));
            return Prefix + Convert.ToBase64String(box);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info("The password is not remembered: " + error.Message);
            return null;
        }
    }

    /// <summary>The password, or none when it cannot be decrypted. Text that an earlier version stored readably is passed through.</summary>
    public static string? Reveal(string stored)
    {
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal))
            return stored;
        try
        {
            byte[] box = Convert.FromBase64String(stored[Prefix.Length..]);
            if (box.Length < HeadSize || ReadKey() is not { } key)
                return null;
            byte[] plain = new byte[box.Length - HeadSize];
            using var cipher = new AesGcm(key, TagSize);
            cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeadSize..), box.AsSpan(NonceSize..HeadSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static byte[]? ReadKey() => File.Exists(KeyPath) && File.ReadAllBytes(KeyPath) is { Length: KeySize } key ? key : null;

    static byte[] CreateKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeySize);
        DataFolder.Write(KeyFileName, key);
        return key;
    }
}
