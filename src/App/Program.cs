/*
 * Runs the windowed game with the command line's options, and returns Run's exit code.
 */
using Harrowmere.App;

var commandLine = new CommandLine($"Plays {WindowedGame.Title}.").WithClock();
commandLine.Root.SetAction(parsed => WindowedGame.Run(commandLine.Read(parsed, WindowedGame.Defaults())));
return commandLine.Run(args);
