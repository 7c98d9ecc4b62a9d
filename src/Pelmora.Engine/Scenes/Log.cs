namespace Pelmora.Engine.Scenes;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Logs an exception with its stack.</summary>
    public static void Error(Exception error) => Error(error.ToString());
}
