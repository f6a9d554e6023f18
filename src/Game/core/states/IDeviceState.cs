namespace QV.FSM;

/// <summary>A receiver of the <see cref="DeviceFSM" />.</summary>
public interface IDeviceState
{
    void OnGameLaunched(StateParam<DeviceState> param);

    void OnPaused(StateParam<DeviceState> param);

    void OnResume(StateParam<DeviceState> param);

    void OnQuit(StateParam<DeviceState> param);
}
