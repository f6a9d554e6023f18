using Harrowmere.App;

var commandLine = new CommandLine($"Plays {WindowedGame.Title}.");
commandLine.Root.SetAction(parsed => WindowedGame.Run(commandLine.Read(parsed, WindowedGame.Defaults())));
var dungeonEditor = new System.CommandLine.Command(DungeonMapEditorTool.Name, DungeonMapEditorTool.Description);
dungeonEditor.SetAction(parsed => DungeonMapEditorTool.Run(commandLine.Read(parsed, WindowedGame.Defaults())));
commandLine.Root.Add(dungeonEditor);
return commandLine.Run(args);
