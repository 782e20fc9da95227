/*
 * Hands the arguments and game factory to Launcher and returns its exit code.
 */
using Tunora.Desktop;
using Tunora.Game;

return Launcher.Run(args, TunoraGame.Start);
