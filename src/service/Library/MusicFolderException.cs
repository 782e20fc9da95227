namespace Tunora.Service;

/// <summary>A music folder that cannot be played. The message is one line for the user, saying what is needed.</summary>
public sealed class MusicFolderException(string message) : Exception(message);
