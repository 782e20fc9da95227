/// <param name="Result">What was fetched (a text, a clip or a texture), or the error's text.</param>
public readonly record struct WebResponse(bool OK, object? Result);
