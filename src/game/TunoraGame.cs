namespace Tunora.Game;

/// <summary>The game's one entry point.</summary>
public static class TunoraGame
{
    /// <summary>Starts the role that the launch options name. Nothing shows before the first frame.</summary>
    /// <exception cref="LaunchException">The options ask for something that the role does not have.</exception>
    public static IGame Start(IPlatform platform)
    {
        var loop = new GameLoop(platform);
        loop.Run(() =>
        {
            GameApp.Console = new DeveloperConsole();
            var role = platform.Launch.Role;
            Scenes.Register(role.ToString(), () => SceneOf(role).Build());
            Scenes.Register(LoadExample.SceneName, LoadExample.Scene);

            if (platform.Launch.IsBatch) RunBatch(role);
            else Scenes.Load(role.ToString());
        });
        return loop;
    }

    // No scene is loaded, so neither the radio nor a page starts. A bad switch is refused all the same.
    static void RunBatch(Role role)
    {
        _ = SceneOf(role).Options();
        Cmd.RunAndQuit();
    }

    static RoleScene SceneOf(Role role) => role == Role.Phone ? new PhoneScene() : new HeadUnitScene();
}
