namespace Harrowmere.Engine;

/// <summary>A command that makes and runs other commands, one after the other.</summary>
public abstract class MacroCommand(params Func<SimpleCommand>[] steps) : SimpleCommand
{
    public sealed override void Execute(Notification notification)
    {
        foreach (Func<SimpleCommand> step in steps)
            step().Execute(notification);
    }
}
