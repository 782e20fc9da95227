/// <param name="Result">What was fetched (a text, an <see cref="AudioClip"/> or a <see cref="Texture"/>), or the error's text.</param>
public readonly record struct WebResponse(bool OK, object? Result);
