/*
 * Starts the compile profile first, so that it covers the argument parsing and the launch that
 * follow.
 */
using Tarrowfell.Desktop;

WarmUp.ReplayLastStart();
return LaunchOptions.Dispatch(args, Console.Out, Console.Error, Launcher.Play);
