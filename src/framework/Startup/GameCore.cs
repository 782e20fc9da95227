using System.Collections;
using Corvex;

/// <summary>The start-up that both roles share: application settings, sound and the data tables.</summary>
public sealed class GameCore : ComponentSingleton<GameCore>
{
    public static bool hasInit { get; private set; }

    public void Init(Action? doneCallback = null) => StartRoutine(StartUp(doneCallback));

    static IEnumerator StartUp(Action? doneCallback)
    {
        Log.Info("[GameCore] Init...");
        GameApp.Init();
        while (!GameApp.hasInit) yield return null;

        _ = AudioManager.Instance;
        TableHelper.LoadAllTables();
        while (!TableHelper.AllTablesLoaded) yield return null;

        hasInit = true;
        Log.Info("[GameCore] Init done");
        doneCallback?.Invoke();
    }
}
