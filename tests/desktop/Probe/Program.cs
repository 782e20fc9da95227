using Tunora.Desktop;
using Tunora.Desktop.Tests;

return Launcher.Run(args, platform => platform.Launch.Arguments.Contains(SavingGame.Method)
    ? new SavingGame(platform)
    : new ProbeGame(platform));
