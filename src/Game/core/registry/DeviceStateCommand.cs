using QV.FSM;
using QVCore;

namespace QV.Command;

/// <summary>Stays on as the receiver that saves the local profile when the application is paused or quits.</summary>
public sealed class DeviceStateCommand : SimpleCommand, IDeviceState
{
    public override void Execute(Notification notification) => Core.DevFSM.registerStateReceiver(this);

    public void OnGameLaunched(StateParam<DeviceState> param)
    {
    }

    public void OnPaused(StateParam<DeviceState> param) => Core.Proxy.asyncSave();

    public void OnResume(StateParam<DeviceState> param)
    {
    }

    public void OnQuit(StateParam<DeviceState> param) => Core.Proxy.asyncSave(Core.ThreadTask.Quit);
}
