/*
 * Keeps three entries per setting: the value, the index of a randomly picked salt, and a digest of
 * type, private key, salt and value. Setters write all three, and getters recompute the digest
 * from what they read and give the caller's default if it differs. Init must run before either,
 * because an empty salt list makes every check fail. The order and content of the salts and the
 * choice of hash must stay the same between runs, or stored values read as defaults.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Pelmora.Engine.Storage;

namespace Pelmora.Client.Core;

/// <summary>Settings stored with a salted digest beside them. A value changed behind the client's back reads as its default.</summary>
public static class SmartPrefs
{
    /// <summary>The one setting whose value is also encrypted.</summary>
    public const string PasswordKey = "myPW";

    const string CheckSuffix = "_enc_check";
    const string SaltSuffix = "_used_key";

    static string privateKey = "";
    static string[] keys = [];
    static bool m_bSha1Use;

    /// <summary>
    /// Emptying the salts lets Init take effect again in the next run.
    /// </summary>
    static SmartPrefs() => Stage.Stopped += () => keys = [];

    /// <summary>Chooses SHA-1 or MD5. Only the first call of a run has an effect.</summary>
    public static void Init(bool bHighEncrypted)
    {
        if (keys.Length > 0)
            return;
        privateKey = ClientSettings.Current.PrivateKey;
        keys = ClientSettings.Current.Salts;
        m_bSha1Use = bHighEncrypted;
    }

    public static void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        SaveEncryption(key, "i", Text(value));
    }

    public static int GetInt(string key, int defaultValue)
    {
        int value = Prefs.GetInt(key, defaultValue);
        return CheckEncryption(key, "i", Text(value)) ? value : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        // The digest is taken of the encrypted password; one of the password itself could be guessed against.
        string? stored = key == PasswordKey ? PasswordVault.Protect(value) : value;
        // With no protected form to store, the old entries go too, so that an earlier password is
        // not read back.
        if (stored is null)
        {
            DeleteKey(key);
            return;
        }

        Prefs.SetString(key, stored);
        SaveEncryption(key, "s", stored);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        string stored = Prefs.GetString(key, "");
        if (!CheckEncryption(key, "s", stored))
            return defaultValue;
        // The digest can match while decryption still fails, for example when the key file is
        // gone; the default covers that as well.
        return key == PasswordKey ? PasswordVault.Reveal(stored) ?? defaultValue : stored;
    }

    public static void SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        SaveEncryption(key, "f", Text(value));
    }

    public static float GetFloat(string key, float defaultValue)
    {
        float value = Prefs.GetFloat(key, defaultValue);
        return CheckEncryption(key, "f", Text(value)) ? value : defaultValue;
    }

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultvale) => GetInt(key, defaultvale ? 1 : 0) > 0;

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void DeleteKey(string key)
    {
        Prefs.DeleteKey(key);
        Prefs.DeleteKey(key + CheckSuffix);
        Prefs.DeleteKey(key + SaltSuffix);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The digest sees whole thousandths, rounded down: 1.2345 gives "1234".
    /// </summary>
    static string Text(float value) => Math.Floor(value * 1000.0).ToString(CultureInfo.InvariantCulture);

    static void SaveEncryption(string key, string type, string value)
    {
        int salt = Rng.Range(0, keys.Length);
        Prefs.SetString(key + CheckSuffix, Digest(type, salt, value));
        Prefs.SetInt(key + SaltSuffix, salt);
    }

    static bool CheckEncryption(string key, string type, string value)
    {
        int salt = Prefs.GetInt(key + SaltSuffix, 0);
        // The range test comes first because Digest indexes the salts with this stored number. A
        // missing digest reads as empty text, which equals no hex digest.
        return salt >= 0 && salt < keys.Length && Prefs.GetString(key + CheckSuffix, "") == Digest(type, salt, value);
    }

    /// <summary>
    /// The type letter keeps the integer 1 and the text "1" from sharing a digest under the same
    /// salt.
    /// </summary>
    static string Digest(string type, int salt, string value) => Crypto($"{type}_{privateKey}_{keys[salt]}_{value}");

    static string Crypto(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        return Convert.ToHexStringLower(m_bSha1Use ? SHA1.HashData(bytes) : MD5.HashData(bytes));
    }
}
