using Tarrowfell.Desktop;

return LaunchOptions.Dispatch(args, Console.Out, Console.Error, Launcher.Play);
