using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Client.Core;

/// <summary>The deployment's values, as pelmora.json gives them. What the file leaves out keeps its default.</summary>
public sealed partial class ClientSettings
{
    const string Loopback = "127.0.0.1";
    const int PrivateKeyLength = 10;
    const int SaltLength = 8;
    const int SaltCount = 3;

    /// <summary>The settings in force. The host sets them before the first scene loads.</summary>
    public static ClientSettings Current { get; set; } = new();

    /// <summary>The game servers, in the order in which they are tried.</summary>
    public string[] Servers { get; set; } = [Loopback, Loopback, Loopback, Loopback, Loopback];

    /// <summary>Replaces the servers with <see cref="TestServerIP"/>.</summary>
    public bool TestMode { get; set; }

    public string TestServerIP { get; set; } = Loopback;

    public int ClientVersion { get; set; } = 257;

    /// <summary>Goes into the digest of each checked setting. With another key or other salts, those stored read as missing.</summary>
    public string PrivateKey { get; set; } = "q7Vd2mXk9R";

    public string[] Salts { get; set; } = ["h4Tz8bLw", "N6cs1YpE", "u3Gf5KaJ"];

    /// <summary>The login form shows a field for the server's address.</summary>
    public bool LoginIsTestServer { get; set; }

    /// <summary>What that field holds at first.</summary>
    public string LoginTestServerIP { get; set; } = Loopback;

    /// <summary>The account that the developer login scene uses when its fields are left empty.</summary>
    public string DevAccountId { get; set; } = "tester";

    public string DevAccountPassword { get; set; } = "123456";

    /// <summary>The file that the developer animation scene plays; empty for none.</summary>
    public string DevAnimationFile { get; set; } = "image/bg/signs/kraken.anf";

    /// <exception cref="FormatException">The text is malformed, or names an unknown setting or an invalid value.</exception>
    public static ClientSettings Parse(string json)
    {
        ClientSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(json, Json.Default.ClientSettings);
        }
        catch (JsonException error)
        {
            // The reader's own message ends with the same place again, with its lines counted from 0.
            string reason = error.Message.Split(" Path: ")[0];
            throw new FormatException($"The settings cannot be read at {error.Path}, line {error.LineNumber + 1}: {reason}", error);
        }

        if (settings is null)
            throw new FormatException("The settings must be a JSON object.");
        settings.Validate();
        return settings;
    }

    static bool IsHost(string? text) => Uri.CheckHostName(text) is UriHostNameType.IPv4 or UriHostNameType.Dns;

    static bool IsAscii(string? text, int length) => text?.Length == length && Ascii.IsValid(text);

    static void Require(bool condition, string rule)
    {
        if (!condition)
            throw new FormatException($"The setting {rule}.");
    }

    void Validate()
    {
        Require(Servers.Length > 0 && Servers.All(IsHost), "servers must list IPv4 addresses or host names, without ports");
        Require(IsHost(TestServerIP), "testServerIP must be an IPv4 address or a host name");
        Require(IsHost(LoginTestServerIP), "loginTestServerIP must be an IPv4 address or a host name");
        Require(IsAscii(PrivateKey, PrivateKeyLength), $"privateKey must be {PrivateKeyLength} ASCII characters");
        Require(
            Salts.Length == SaltCount && Salts.All(salt => IsAscii(salt, SaltLength)),
            $"salts must be {SaltCount} texts of {SaltLength} ASCII characters");
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(ClientSettings))]
    sealed partial class Json : JsonSerializerContext;
}
