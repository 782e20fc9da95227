/// <summary>The developer tools as start-up sees them.</summary>
public sealed class DeveloperConsole : IDeveloperConsole
{
    public void Create(string usingName)
    {
        CommandLine.UseName(usingName);
        CommandLineUI.Create();
        UIManager.Register<UITest>(UITest.UIName);
        if (Application.IsDebugBuild) AddFrameTimeDisplay();
    }

    public void ShowFrameTime()
    {
        FPSDisplay.show = true;
        AddFrameTimeDisplay();
    }

    public void Execute(string commands) => CommandLine.Execute(commands);

    // Only where it will show, so that a release build does not pay for it in every frame.
    static void AddFrameTimeDisplay()
    {
        if (Scenes.Find<FPSDisplay>() is null) Scenes.Keep(Scenes.Add(new SceneObject("#FPSDisplay").With(new FPSDisplay())));
    }
}
