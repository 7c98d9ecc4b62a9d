using System.Diagnostics;
using System.Net;

namespace Pelmora.Practice;

/// <summary>Starts the built client against this server, on a data folder of its own so that a real sign-in is left alone.</summary>
static class ClientLauncher
{
    public static Process Start(IPAddress server)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        string data = Directory.CreateDirectory(Path.Combine(userData, "Pelmora.Practice", server.ToString())).FullName;
        return Process.Start(FindExecutable(), ["--server", server.ToString(), "--data-dir", data]);
    }

    /// <summary>Every project builds into artifacts/bin/(project)/(configuration).</summary>
    static string FindExecutable()
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string name = OperatingSystem.IsWindows() ? "Pelmora.exe" : "Pelmora";
        string file = Path.GetFullPath(Path.Combine(own.FullName, "..", "..", "Pelmora.Desktop", own.Name, name));
        return File.Exists(file) ? file : throw new FileNotFoundException($"{file} is missing; build src/Pelmora.Desktop first.");
    }
}
