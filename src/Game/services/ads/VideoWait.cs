namespace nimbrel;

/// <summary>A rewarded video that is being waited for. Cancelling it drops the request; no answer follows.</summary>
public sealed class VideoWait(Action cancel)
{
    public void Cancel() => cancel();
}
