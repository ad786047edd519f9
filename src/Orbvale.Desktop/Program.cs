/*
 * Turns the command line into launch options for DesktopApp.Run, whose result becomes the exit
 * code.
 */
using System.CommandLine;
using Orbvale.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Keep progress, settings and the log here instead of in your own data folder.",
    HelpName = "DIR",
};
var editor = new Option<bool>("--editor") { Description = "Open the stage editor." };
var testMode = new Option<bool>("--test-mode") { Description = "Turn on the aids for testing stages." };

var command = new RootCommand("Orbvale, a match-three game on a coral reef.") { dataDir, editor, testMode };
// Runs only when parsing succeeds, so a mistyped option or a request for help does not start the
// game. Without --data-dir the folder comes from UserDataFolder.
command.SetAction(arguments => DesktopApp.Run(new LaunchOptions(
    arguments.GetValue(dataDir)?.FullName ?? UserDataFolder.Of(DesktopApp.Title),
    arguments.GetValue(editor),
    arguments.GetValue(testMode))));
return command.Parse(args).Invoke();
