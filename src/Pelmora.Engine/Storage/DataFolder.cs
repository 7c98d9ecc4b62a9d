using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Storage;

/// <summary>The folder for what is kept between runs.</summary>
public static class DataFolder
{
    public static string PathOf(string fileName) => Path.Combine(Stage.Host.DataFolder, fileName);

    /// <summary>
    /// Writes a file that only its owner can read. It replaces the old one in a single step, so a killed process leaves one or the other.
    /// </summary>
    public static void Write(string fileName, ReadOnlySpan<byte> content)
    {
        string draft = PathOf($"{fileName}.{Environment.ProcessId}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(fileName), overwrite: true);
    }
}
