/// <summary>The application's static settings and its one-time initialisation.</summary>
public static class GameApp
{
    public const int PortraitX = LaunchOptions.PageWidth, PortraitY = LaunchOptions.UprightPageHeight;
    public const int LandscapeX = LaunchOptions.PageWidth, LandscapeY = LaunchOptions.PageHeight;
    public const int MobileX = Constants.DefaultMobileWidth, MobileY = Constants.DefaultMobileHeight;

    const string ClipboardCommandPrefix = "cmd://";

    public static bool hasInit { get; private set; }

    /// <summary>Whether the head unit's pages show their upright layout.</summary>
    public static bool IsVerticalLayout { get; set; }

    public static Vector2 CurrenScreenResolution { get; private set; }

    public static string CDN { get; set; } = "https://cdn.tunora.invalid";
    public static string Product { get; set; } = "dev";
    public static string Version { get; set; } = "0.0.1";
    public static int Revision { get; set; }
    public static string DataPath => $"{Product}/{Version}";

    /// <summary>Whether the preferences go into one encrypted file instead of the platform's store.</summary>
    public static bool Encryption { get; set; }

    public static string InstanceId { get => field ?? Application.Platform.Device.UniqueIdentifier; set; }

    public static IDeveloperConsole? Console { get; set; }

    public static void Init()
    {
        Log.Info("[GameApp] Init...");
        if (hasInit) return;

        var arguments = Application.Platform.Launch.Arguments;
        Console?.Create("Tunora For Valmere");
        if (arguments.Contains("-fps")) Console?.ShowFrameTime();
        if (Application.IsDebugBuild || arguments.Contains("-cmd")) RunClipboardCommand();
        if (Encryption) Corvex.EncryptedPrefs.Install();

        hasInit = true;
        CurrenScreenResolution = new(MobileX, MobileY);
    }

    static void RunClipboardCommand()
    {
        var clipboard = Application.Platform.Device.Clipboard;
        if (clipboard.StartsWith(ClipboardCommandPrefix, StringComparison.Ordinal))
            Console?.Execute(clipboard[ClipboardCommandPrefix.Length..]);
    }
}
