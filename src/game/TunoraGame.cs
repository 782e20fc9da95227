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
            RoleScene scene = platform.Launch.Role == Role.Phone ? new PhoneScene() : new HeadUnitScene();
            Scenes.Register(platform.Launch.Role.ToString(), scene.Build);
            Scenes.Load(platform.Launch.Role.ToString());
        });
        return loop;
    }
}
