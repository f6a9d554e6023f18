/// <summary>The device's performance grade and the quality settings that follow from it.</summary>
public sealed class DetectHardware
{
    private const int LastSlowApiLevel = 20;
    private const float FastMeshScore = 100;

    public DetectHardware() : this(Sdks.Device.Hardware)
    {
    }

    public DetectHardware(HardwareFacts facts)
    {
        performance = Grade(facts);
        AllowedModify = performance == End_Device.MiddleLowEnd;
    }

    /// <summary>The figures left the grade in doubt, so the splash screen's tests may change it.</summary>
    public bool AllowedModify { get; private set; }

    public End_Device performance { get; set; }

    public Shadow_Feature s_feature => performance switch
    {
        End_Device.LowEnd => Shadow_Feature.Disable_Shadow,
        End_Device.HighEnd => Shadow_Feature.Soft_Shadow,
        _ => Shadow_Feature.Hard_Shadow,
    };

    public void ModifyPerformance_mesh(float meshScore)
    {
        if (meshScore > FastMeshScore && AllowedModify)
        {
            performance = End_Device.HighEnd;
            AllowedModify = false;
        }
    }

    /// <summary>Takes the score that the device table gives this model or graphics chip.</summary>
    public void ModifyPerformance_net(float score) => performance = score switch
    {
        >= 1000 => End_Device.HighEnd,
        >= 400 => End_Device.MiddleHighEnd,
        >= 200 => End_Device.MiddleLowEnd,
        > 0 => End_Device.LowEnd,
        _ => performance,
    };

    /// <summary>The engine's quality levels are numbered as the grades are.</summary>
    public void SettingByPerformance() => World.Current.Get<Visuals>().QualityLevel = (int)performance;

    private static End_Device Grade(HardwareFacts facts) => facts switch
    {
        _ when facts.IsOpenGlEs2 || IsOldSystem(facts.OperatingSystem) => End_Device.LowEnd,
        { GraphicsMemoryMb: < 1000 } or { SystemMemoryMb: < 2000 } or { ProcessorMhz: < 1000 } => End_Device.LowEnd,
        { GraphicsMemoryMb: > 2000, SystemMemoryMb: > 6000, ProcessorMhz: > 2500 } => End_Device.HighEnd,
        _ => End_Device.MiddleLowEnd,
    };

    /// <summary>A phone's system text holds its API level after the first dash, as in "API-19 (build)".</summary>
    private static bool IsOldSystem(string systemText)
    {
        if (systemText.Split('-', 2) is not [_, string rest])
            return false;
        return !int.TryParse(rest[..Math.Min(3, rest.Length)], out int level) || level <= LastSlowApiLevel;
    }
}
