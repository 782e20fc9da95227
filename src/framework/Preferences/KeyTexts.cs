using System.Text.Json;

namespace Corvex;

/// <summary>The build's key texts. Whatever was encrypted under one set cannot be read under another.</summary>
sealed record KeyTexts(string PreferencesSalt, string PreferencesKey, string PreferencesVector, string DataKey, string DataVector)
{
    const string ResourcePath = "Conf/keys";

    // A text that is left out must not quietly weaken the key.
    static readonly JsonSerializerOptions AllRequired = new() { RespectRequiredConstructorParameters = true };

    public static KeyTexts Load() =>
        JsonSerializer.Deserialize<KeyTexts>(Resources.LoadText(ResourcePath) ?? "null", AllRequired)
        ?? throw new FileNotFoundException($"The setting {ResourcePath} is missing.");
}
