/// <summary>A console command cannot be carried out. The message is what the console prints.</summary>
public sealed class CommandException(string message) : Exception(message);
