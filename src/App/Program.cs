using Harrowmere.App;

var commandLine = new CommandLine($"Plays {WindowedGame.Title}.");
commandLine.Root.SetAction(parsed => WindowedGame.Run(commandLine.Read(parsed, WindowedGame.Defaults())));
return commandLine.Run(args);
