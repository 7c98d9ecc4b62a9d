namespace Pelmora.Desktop;

/// <summary>The client cannot start, for a reason that one line tells the player.</summary>
sealed class StartException(string message) : Exception(message);
