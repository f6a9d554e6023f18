using QV.Sound;
using QVCore;

/// <summary>
/// A door of a combat room, opened by its clip and shut by the same clip played backwards. A path's door opens for the
/// monsters of a wave and shuts by itself after that wave's time; the boss door, opened with no round, stays as it is.
/// </summary>
public sealed class BattleRoomDoorCtrl : Component
{
    public const string DoorSound = "tiemen";

    public ClipPlayer mAnim = null!;

    private float mCloseDoorTimeDelta;
    private float mDoorOpenDuring;

    public enum DoorState
    {
        Closed = 0,
        Opened = 1,
        Playing = 2,
    }

    public DoorState mDoorState { get; private set; } = DoorState.Closed;

    /// <summary>The door's own clip, which opens it.</summary>
    private Clip? mClip => mAnim.DefaultClip;

    private float ClipLength => mClip?.Length ?? 0;

    /// <summary>Opens a closed door, and answers how long that takes; a round below 0 leaves it open for good.</summary>
    public float OnOpenTheDoor(int round)
    {
        if (mDoorState != DoorState.Closed)
            return 0;
        mDoorState = DoorState.Playing;
        PlayClip(speed: 1);
        PlaySound();
        if (round >= 0)
        {
            CallAfter(ClipLength, () => mDoorState = DoorState.Opened);
            mDoorOpenDuring = BattleRoomManager.Instance.GetDoorDuring(round, Owner.InstanceId);
        }

        return ClipLength;
    }

    public void OnCloseTheDoor()
    {
        if (mDoorState != DoorState.Opened)
            return;
        mDoorState = DoorState.Playing;
        PlayClip(speed: -1);
        PlaySound();
        CallAfter(ClipLength, () => mDoorState = DoorState.Closed);
    }

    /// <summary>Shuts it at once, as the next room of the same hall has it.</summary>
    public void Reset()
    {
        CancelCalls();
        mAnim.Stop();
        if (mClip is { } clip && mAnim[clip.Name] is { } state)
            (state.Speed, state.Time) = (1, 0);
        mAnim.Play(mClip?.Name);
        mAnim.Stop();
        (mDoorState, mCloseDoorTimeDelta) = (DoorState.Closed, 0);
    }

    public void PlaySound()
    {
        if (SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(DoorSound, MuteType.SoundEff);
    }

    protected override void OnFrame()
    {
        if (mDoorState != DoorState.Opened || (mCloseDoorTimeDelta += Clock.Delta) <= mDoorOpenDuring)
            return;
        OnCloseTheDoor();
        mCloseDoorTimeDelta = 0;
    }

    /// <summary>From the start forwards, or from the end backwards.</summary>
    private void PlayClip(float speed)
    {
        if (mClip is not { } clip || mAnim[clip.Name] is not { } state)
            return;
        mAnim.Stop();
        (state.Speed, state.Time) = (speed, speed > 0 ? 0 : clip.Length);
        mAnim.Play(clip.Name);
    }
}
