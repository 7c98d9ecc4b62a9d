using Pelmora.Client.Core;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>The files around the executable, and the player's own folder. What is amiss ends in a <see cref="StartException"/>.</summary>
static class Installation
{
    /// <summary>Without these not even the login form could be read.</summary>
    static readonly string[] EssentialAssets = ["Fonts/Regular.ttf", "Fonts/Bold.ttf", "Sprites/Ui.atlas"];

    static readonly string[] Fonts = ["Fonts/Regular.ttf", "Fonts/Bold.ttf"];

    /// <summary>Reads pelmora.json, if there is one. A server from the command line switches test mode on.</summary>
    public static ClientSettings ReadSettings(string? server)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "pelmora.json");
        try
        {
            ClientSettings settings = File.Exists(file) ? ClientSettings.Parse(File.ReadAllText(file)) : new ClientSettings();
            if (server is not null)
                (settings.TestMode, settings.TestServerIP) = (true, server);
            return settings;
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{file}: {error.Message}");
        }
    }

    public static string FindAssets()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "assets");
        if (EssentialAssets.FirstOrDefault(asset => !File.Exists(Path.Combine(folder, asset))) is { } missing)
            throw new StartException($"The baked assets are incomplete: {folder} has no {missing}. Build or publish the client again.");
        if (Fonts.FirstOrDefault(font => !HasHangul(Path.Combine(folder, font))) is { } damaged)
            throw new StartException($"The baked assets are damaged: {Path.Combine(folder, damaged)} is not a font with Hangul. Build or publish the client again.");
        return folder;
    }

    // A damaged font would leave every text of that weight blank without a word.
    static bool HasHangul(string file)
    {
        using SKTypeface? face = SKTypeface.FromFile(file);
        using SKFont? font = face is null ? null : new SKFont(face);
        return font?.GetGlyph('한') > 0;
    }

    public static string OpenDataFolder(string? chosen)
    {
        string folder = chosen
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelmora");
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {folder} cannot be used: {error.Message}");
        }
    }
}
