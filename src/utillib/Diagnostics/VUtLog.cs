namespace VLib;

/// <summary>Has no members: messages go through <see cref="VUtDebug"/>.</summary>
public sealed class VUtLog;
