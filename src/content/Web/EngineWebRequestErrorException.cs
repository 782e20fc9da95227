namespace QZ.System;

/// <summary>A failed web request, for a caller that would rather throw than pass a <see cref="WebResponse"/> on.</summary>
public sealed class EngineWebRequestErrorException(string message) : Exception(message);
