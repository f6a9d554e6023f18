/// <summary>Something that can make the device buzz.</summary>
public interface IVibrator
{
    void OnVibrate(long msTime);
}
