using System.CommandLine;
using Orbvale.Tools.Sounds;

var root = new RootCommand("Makes and checks Orbvale's content.");
root.Subcommands.Add(SoundsCommand.Create());
return root.Parse(args).Invoke();
