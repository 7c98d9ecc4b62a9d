using System.Security.Cryptography;
using System.Text;
using Pelmora.Client.Core;
using Pelmora.Engine.Storage;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Core;

public class SettingsTests
{
    const string Password = "hunter2-secret";

    [Fact]
    public void ValuesComeBackBesideASaltedDigest()
    {
        using var wire = new Wire();
        SmartPrefs.Init(bHighEncrypted: false);
        SmartPrefs.SetInt("n", 3);
        SmartPrefs.SetString("t", "한글");
        SmartPrefs.SetFloat("f", 0.15f);
        SmartPrefs.SetBool("b", false);

        Assert.Equal((3, "한글", 0.15f), (SmartPrefs.GetInt("n", -1), SmartPrefs.GetString("t"), SmartPrefs.GetFloat("f", -1)));
        Assert.Equal((false, "none"), (SmartPrefs.GetBool("b", true), SmartPrefs.GetString("missing", "none")));
        Assert.Equal(Digest("i", Prefs.GetInt("n_used_key"), "3"), Prefs.GetString("n_enc_check"));
        SmartPrefs.DeleteKey("n");
        Assert.False(SmartPrefs.HasKey("n") || Prefs.HasKey("n_enc_check") || Prefs.HasKey("n_used_key"));
    }

    [Fact]
    public void TamperedValuesReadAsTheirDefaults()
    {
        using var wire = new Wire();
        Action[] tamperings =
        [
            () => Prefs.SetInt("n", 4),
            () => Prefs.SetString("n", "3"),
            () => Prefs.SetInt("n_used_key", (Prefs.GetInt("n_used_key") + 1) % 3),
            () => Prefs.SetInt("n_used_key", 5),
            () => Prefs.SetInt("n_used_key", -1),
            () => Prefs.DeleteKey("n_enc_check"),
            () => Prefs.SetString("n_enc_check", Prefs.GetString("n_enc_check").ToUpperInvariant()),
        ];
        foreach (Action tamper in tamperings)
        {
            SmartPrefs.SetInt("n", 3);
            tamper();
            Assert.Equal(-1, SmartPrefs.GetInt("n", -1));
        }
    }

    [Fact]
    public void AForgedDigestDoesNotCarryAChangedTextOrPasswordThrough()
    {
        using var wire = new Wire();
        SmartPrefs.SetString("t", "한글");
        Prefs.SetString("t", "한국");
        Assert.Equal("none", SmartPrefs.GetString("t", "none"));

        // The key and salts ship with the client, so a digest can be forged; the encryption must still refuse the change.
        SmartPrefs.SetString("myPW", Password);
        string stored = Prefs.GetString("myPW");
        int place = stored.Length - 8;
        string forged = stored[..place] + (stored[place] == 'A' ? 'B' : 'A') + stored[(place + 1)..];
        Prefs.SetString("myPW", forged);
        Prefs.SetString("myPW_enc_check", Digest("s", Prefs.GetInt("myPW_used_key"), forged));
        Assert.Equal(("", "kept"), (SmartPrefs.GetString("myPW"), SmartPrefs.GetString("myPW", "kept")));

        Prefs.SetString("myPW", stored);
        Prefs.SetString("myPW_enc_check", Digest("s", Prefs.GetInt("myPW_used_key"), stored));
        Assert.Equal(Password, SmartPrefs.GetString("myPW"));
    }

    [Fact]
    public void ThePasswordSurvivesARestartButIsNeverReadableOnDisk()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmora-");
        string keyFile = Path.Combine(folder.FullName, PasswordVault.KeyFileName);
        try
        {
            // As an earlier version stored it.
            Run(() =>
            {
                Prefs.SetString("myPW", Password);
                Prefs.SetString("myPW_enc_check", Digest("s", 0, Password));
                SmartPrefs.SetString("myPW", SmartPrefs.GetString("myPW"));
            });
            string store = File.ReadAllText(Path.Combine(folder.FullName, Prefs.FileName));
            Assert.DoesNotContain(Password, store);
            Assert.All([0, 1, 2], salt => Assert.DoesNotContain(Digest("s", salt, Password), store));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
            Run(() => Assert.Equal(Password, SmartPrefs.GetString("myPW")));

            foreach (int size in new[] { 32, 5 })
            {
                File.WriteAllBytes(keyFile, new byte[size]);
                Run(() =>
                {
                    Assert.Equal("", SmartPrefs.GetString("myPW"));
                    SmartPrefs.SetString("myPW", "next");
                    Assert.Equal("next", SmartPrefs.GetString("myPW"));
                });
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        void Run(Action action)
        {
            using var host = new HeadlessHost(dataFolder: folder.FullName);
            GlobalData.Init();
            action();
        }
    }

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        var settings = ClientSettings.Parse("""{ "servers": ["10.0.0.1", "game.example"], /* staging */ "clientVersion": 258 }""");
        Assert.Equal(["10.0.0.1", "game.example"], settings.Servers);
        Assert.Equal((258, false, "127.0.0.1"), (settings.ClientVersion, settings.TestMode, settings.TestServerIP));
    }

    [Theory]
    [InlineData("{", "line 1")]
    [InlineData("null", "object")]
    [InlineData("""{ "sever": [] }""", "sever")]
    [InlineData("""{ "servers": [] }""", "servers")]
    [InlineData("""{ "servers": null }""", "servers")]
    [InlineData("""{ "servers": [null] }""", "servers")]
    [InlineData("""{ "servers": ["10.0.0.1:80"] }""", "servers")]
    [InlineData("""{ "clientVersion": "new" }""", "clientVersion")]
    [InlineData("""{ "privateKey": "short" }""", "privateKey")]
    [InlineData("""{ "salts": ["12345678"] }""", "salts")]
    public void ABadFileIsRefusedWithTheReason(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => ClientSettings.Parse(json)).Message);

    static string Digest(string type, int salt, string value) => Convert.ToHexStringLower(
        SHA1.HashData(Encoding.UTF8.GetBytes($"{type}_{ClientSettings.Current.PrivateKey}_{ClientSettings.Current.Salts[salt]}_{value}")));
}
