namespace Tunora.Platform;

/// <summary>The game cannot start as it was asked to. The message is one line, meant for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
