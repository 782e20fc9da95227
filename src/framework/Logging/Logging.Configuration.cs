using System.Xml;

public static partial class Logging
{
    public const string DefaultConfigResource = "Conf/logging";
    public const string DefaultConfigPath = $"Assets/Resources/{DefaultConfigResource}.xml";

    const string LogFile = "log.txt";

    /// <summary>Lets a release build keep its configured logging. Set it before the first use.</summary>
    public static bool skipDisableLogging;

    static RuntimeConfig? config;

    public static RuntimeConfig Config => config ?? LoadConfig();

    /// <summary>Puts a configuration in force without applying it; only a start applies one.</summary>
    public static void ReplaceConfig(RuntimeConfig? config) => Logging.config = config;

    /// <summary>A resource that is missing or not well-formed gives the defaults.</summary>
    /// <exception cref="SerializationException">The resource is of another version.</exception>
    public static RuntimeConfig LoadConfig()
    {
        config = new RuntimeConfig();
        if (Resources.ReadFile($"{DefaultConfigResource}.xml") is not { } xml) return config;
        try
        {
            config.Load(new MemoryStream(xml));
        }
        catch (XmlException)
        {
            // There is nowhere to report it yet, and a failed load has changed nothing.
        }
        return config;
    }

    static void Apply(RuntimeConfig wanted)
    {
        disable = wanted.Disabled;
        if (!Application.IsDebugBuild && !skipDisableLogging) Silence(wanted);

        for (var i = 0; i < wanted.LoggerCount; i++)
        {
            var (name, level, propagate) = wanted.GetLogger(i);
            var logger = GetLogger(name);
            logger.SetLevel(level);
            logger.Propagate = propagate;
        }

        if (wanted.DebugLogHandlerEnabled) Root.AddHandler(new DebugLogHandler());
        if (wanted.FileHandlerEnabled) Root.AddHandler(StartLogFile());
        if (wanted.CaptureEngineLog) Tunora.Engine.Log.Written += EngineLogLogger.OnEngineLog;
    }

    static void Silence(RuntimeConfig wanted)
    {
        disable = int.MaxValue;
        wanted.DebugLogHandlerEnabled = wanted.FileHandlerEnabled = false;
        Application.Platform.Log.ConsoleEnabled = false;
    }

    static FileHandler StartLogFile()
    {
        var (folder, now) = (Application.Platform.DataFolder, Time.Now);
        if (folder.Exists(LogFile)) folder.Move(LogFile, $"log_{now.Month}{now.Day}_{now.Hour}{now.Minute}.txt");
        return new FileHandler(LogFile, FileMode.Create);
    }
}
