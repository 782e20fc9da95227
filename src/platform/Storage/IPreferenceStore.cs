namespace Tunora.Platform;

/// <summary>Saved values by key. A value is kept without any call to <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>An <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>; null when absent, and to delete.</summary>
    object? this[string key] { get; set; }

    void Clear();

    /// <summary>Returns once every change so far has been written, or has failed to be.</summary>
    void Flush();
}
