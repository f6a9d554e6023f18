/*
 * These tests check how DetectHardware grades a device from its hardware facts, and how a later
 * mesh test or table score changes that grade.
 */
using Harrowmere.App;
using static End_Device;

namespace Harrowmere.Tests;

public class DeviceGradeTests
{
    /// <summary>
    /// The cases sit on the limits: 999 MB of graphics memory is low where 1024 is not, and 6000 MB
    /// of memory is middling where 6001 is high.
    /// </summary>
    [Theory]
    [InlineData("OS 4 / API-19 (x)", 4096, 8192, 3000, LowEnd, LowEnd)]
    [InlineData("Linux 6.1-generic", 4096, 8192, 3000, LowEnd, LowEnd)]
    [InlineData("OS 11 / API-30", 999, 8192, 3000, LowEnd, LowEnd)]
    [InlineData("OS 11 / API-30 (x)", 1024, 4096, 2000, MiddleLowEnd, HighEnd)]
    [InlineData("OS", 2001, 6000, 2501, MiddleLowEnd, HighEnd)]
    [InlineData("OS", 2001, 6001, 2501, HighEnd, HighEnd)]
    public void OnlyAMiddlingDeviceIsRaisedByTheMeshTest(
        string system, int graphicsMb, int memoryMb, int mhz, End_Device grade, End_Device afterMeshTest)
    {
        var device = new DetectHardware(new HardwareFacts("", "", system, false, graphicsMb, memoryMb, mhz));
        // A mesh result of 100 changes nothing, while 150 lifts a middling device to the top and
        // leaves a low one low.
        device.ModifyPerformance_mesh(100);
        Assert.Equal(grade, device.performance);
        device.ModifyPerformance_mesh(150);
        Assert.Equal(afterMeshTest, device.performance);
    }

    /// <summary>
    /// A score of 0 leaves the desktop's own grade; 199 and 200 lie on either side of a limit.
    /// </summary>
    [Theory]
    [InlineData(0, HighEnd)]
    [InlineData(199, LowEnd)]
    [InlineData(200, MiddleLowEnd)]
    [InlineData(999, MiddleHighEnd)]
    public void ADesktopIsHighEndUntilATableScoreSaysOtherwise(float score, End_Device grade)
    {
        var device = new DetectHardware(new DeviceStandIn().Hardware);
        device.ModifyPerformance_net(score);
        Assert.Equal(grade, device.performance);
    }
}
