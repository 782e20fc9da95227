namespace Tunora.Engine;

public enum ImageFit
{
    /// <summary>The whole picture shows, in its own shape.</summary>
    Contain,

    /// <summary>The whole rectangle is covered; the picture keeps its shape and is cropped.</summary>
    Cover,

    Stretch,
}
