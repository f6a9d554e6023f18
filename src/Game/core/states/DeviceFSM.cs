/*
 * Records a platform state as the current one, then passes it to the registered receivers in order
 * of registration. They share one param, so what one receiver writes into it the next one sees.
 */
using System.Runtime.InteropServices;

namespace QV.FSM;

/// <summary>Tells its receivers that the application is paused, resumed or quitting.</summary>
public sealed class DeviceFSM() : StateMachine<DeviceState, IDeviceState>(DeviceState.None)
{
    public static DeviceFSM Instance => Singleton<DeviceFSM>.Instance;

    public string rtPlatform { get; } = RuntimeInformation.RuntimeIdentifier;

    public void handleStateChg(DeviceState NowState)
    {
        var param = new StateParam<DeviceState>();
        Enter(NowState, param);
        // A receiver must not register another from its callback, because adding to the list
        // during this loop makes it throw.
        foreach (IDeviceState receiver in Owner)
        {
            switch (NowState)
            {
                case DeviceState.GameLaunched:
                    receiver.OnGameLaunched(param);
                    break;
                case DeviceState.GamePaused:
                    receiver.OnPaused(param);
                    break;
                case DeviceState.GameResume:
                    receiver.OnResume(param);
                    break;
                case DeviceState.GameQuit:
                    receiver.OnQuit(param);
                    break;
            }
        }
    }
}
