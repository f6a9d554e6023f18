namespace Harrowmere.Engine;

/// <summary>A piece of work that a facade makes and runs for one notification.</summary>
public abstract class SimpleCommand
{
    public abstract void Execute(Notification notification);
}
