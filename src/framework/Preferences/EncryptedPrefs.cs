namespace Corvex;

public static class EncryptedPrefs
{
    /// <summary>Keeps the preferences in a file whose name and key are bound to this device.</summary>
    public static void Install()
    {
        var (texts, device) = (KeyTexts.Load(), Application.Platform.Device.UniqueIdentifier);
        var file = Crypto.GetMD5(texts.PreferencesSalt + device);
        PlayerPrefsConfig.Initialize(new FilePlayerPrefs(file, texts.PreferencesKey + device, texts.PreferencesVector + device));
    }
}
