using System.CommandLine;
using Tarrowfell.Workbench;

var workbench = new RootCommand("Tools for Tarrowfell's developers.")
{
    new CampaignCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new KillCommand(),
    new QuitCommand(),
    new ShotsCommand(),
    new ArtCommand(),
    new SoundsCommand(),
};

// Graphics must stay on the main thread, so nothing here is asynchronous.
return workbench.Parse(args).Invoke();
