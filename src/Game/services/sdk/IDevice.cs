/// <summary>What the platform tells about the device.</summary>
public interface IDevice
{
    string PlatformName { get; }
    bool IsAndroid { get; }

    /// <summary>The game runs inside an editing tool, whose play must not reach the analytics.</summary>
    bool IsEditor { get; }

    HardwareFacts Hardware { get; }

    /// <summary>
    /// Answers later, on the main thread. False when the platform has no such id; no answer comes then.
    /// </summary>
    bool RequestAdvertisingId(Action<AdvertisingId> answer);
}

/// <summary>The figures that a device is graded by.</summary>
public sealed record HardwareFacts(
    string Model,
    string GraphicsDeviceName,
    string OperatingSystem,
    bool IsOpenGlEs2,
    int GraphicsMemoryMb,
    int SystemMemoryMb,
    int ProcessorMhz);

/// <summary>The platform's answer about the advertising id. The error is empty on success.</summary>
public readonly record struct AdvertisingId(string Id, bool TrackingEnabled, string Error);
