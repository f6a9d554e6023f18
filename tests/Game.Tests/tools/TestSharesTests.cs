namespace Harrowmere.Tests;

/// <summary>How the script's shares are cut from the measured times of the classes.</summary>
public sealed class TestSharesTests
{
    /// <summary>
    /// A long class of two methods, three short ones and one that no run has measured yet: the long class is cut along
    /// its methods, which end in different shares, every method is in one share alone, and the new class and the new
    /// method of a measured class are given estimates and said.
    /// </summary>
    [Fact]
    public void SharesEndTogetherAndALongClassIsCutAlongItsMethods()
    {
        Dictionary<string, double> seconds = new()
        {
            ["N.Long.First"] = 40,
            ["N.Long.Second"] = 38,
            ["N.A.One"] = 10,
            ["N.A.Two"] = 6,
            ["N.B.One"] = 20,
            ["N.C.One"] = 24,
        };
        string[] methods = [.. seconds.Keys, "N.B.Added", "N.New.One", "N.New.Two"];
        List<string> estimated = [];

        List<TestShares.Share> shares = TestShares.Cut(methods, seconds, 3, estimated);

        Assert.Equal(3, shares.Count);
        Assert.Equal(
            ["N.A.", "N.B.", "N.C.", "N.Long.First", "N.Long.Second", "N.New."],
            shares.SelectMany(share => share.Units).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(shares, share => share.Units.Contains("N.Long.First") && share.Units.Contains("N.Long.Second"));
        Assert.True(shares.Max(share => share.Seconds) - shares.Min(share => share.Seconds) <= 24,
            string.Join(", ", shares.Select(share => share.Seconds)));
        Assert.Equal(["N.B.Added", "N.New"], estimated.Select(line => line[..line.IndexOf(':')]));
        Assert.Equal(
            "FullyQualifiedName=N.Long.First|FullyQualifiedName~N.A.",
            shares.Single(share => share.Units.Contains("N.Long.First")).Filter);
    }

    /// <summary>The runner's list of tests: a theory's cases are one method, and the lines around the list are not tests.</summary>
    [Fact]
    public void TheListedTestsAreReadAsMethods()
    {
        string[] listed =
        [
            "Test run for Harrowmere.Game.Tests.dll (.NETCoreApp,Version=v10.0)",
            "The following Tests are available:",
            "    N.A.One",
            "    N.A.Two(name: \"Zebra\", most: 0.01)",
            "    N.A.Two(name: \"Wolf (grey)\", most: 0.01)",
        ];

        Assert.Equal(["N.A.One", "N.A.Two", "N.A.Two"], TestShares.ListedMethods(listed));
        Assert.Equal("N.A", TestTimes.ClassOf("N.A.Two"));
    }
}
