/// <summary>A record of the data layer that holds nothing.</summary>
public sealed class RedRecorder
{
}
