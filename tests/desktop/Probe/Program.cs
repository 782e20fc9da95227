/*
 * Runs the game that the launch arguments name, or the plain probe otherwise.
 */
using Tunora.Desktop;
using Tunora.Desktop.Tests;

return Launcher.Run(args, platform =>
    platform.Launch.Arguments.Contains(SavingGame.Method) ? new SavingGame(platform)
    : platform.Launch.Arguments.Contains(LinkGame.Method) ? LinkGame.Start(platform)
    : new ProbeGame(platform));
