using QV.Command;

namespace QVCore;

/// <summary>The game's notification facade. <see cref="EventsEnum" /> lists what is sent through it.</summary>
public sealed class VantorFacade : Facade
{
    public static VantorFacade Instance => Singleton<VantorFacade>.Instance;

    public void Initialize()
    {
        Core.Initialize();
        RegisterCommand(EventsEnum.STARTUP, () => new StartupCommand());
    }
}
