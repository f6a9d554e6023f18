namespace QV.Command;

/// <summary>What happens once the tables are loaded.</summary>
public sealed class StartupCommand() : MacroCommand(() => new ReadCfgCommand(), () => new DeviceStateCommand());
