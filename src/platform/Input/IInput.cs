using System.Diagnostics.CodeAnalysis;

namespace Tunora.Platform;

public interface IInput
{
    /// <summary>Takes the oldest event that the game has not seen.</summary>
    bool TryTake([NotNullWhen(true)] out InputEvent? input);

    /// <summary>Whether typing is reported as <see cref="InputEvent.Text"/>; raises the on-screen keyboard, if any.</summary>
    bool TextEntry { get; set; }

    bool HasTouchScreen { get; }
}
