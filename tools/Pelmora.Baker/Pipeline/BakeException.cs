namespace Pelmora.Baker.Pipeline;

/// <summary>A fault in a recipe or on the command line, told in one line.</summary>
sealed class BakeException(string message) : Exception(message);
