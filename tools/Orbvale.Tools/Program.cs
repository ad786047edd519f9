/*
 * Gathers the subcommands under one root command, then parses the arguments and runs the chosen
 * one. What Invoke returns becomes the exit code of the process, so a command reports failure
 * through it.
 */
using System.CommandLine;
using Orbvale.Tools.Bench;
using Orbvale.Tools.Checks;
using Orbvale.Tools.Monkey;
using Orbvale.Tools.Playtest;
using Orbvale.Tools.RandomBoards;
using Orbvale.Tools.Shots;
using Orbvale.Tools.Sounds;

var root = new RootCommand("Makes and checks Orbvale's content.");
root.Subcommands.Add(BenchCommand.Create());
root.Subcommands.Add(BoardsCommand.Create());
root.Subcommands.Add(CheckCommand.Create());
root.Subcommands.Add(MonkeyCommand.Create());
root.Subcommands.Add(PlaytestCommand.Create());
root.Subcommands.Add(ShotsCommand.Create());
root.Subcommands.Add(SoundsCommand.Create());
return root.Parse(args).Invoke();
