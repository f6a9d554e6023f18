using System.Security.Cryptography;
using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>
/// The builds that the copies of the game in one process share must give each copy what it would have built itself:
/// the same thing from the same inputs, and never what was kept for other inputs.
/// </summary>
public class SharedBuildsTests
{
    [Fact]
    public void WhatOneCopyKeptAnotherFindsByTheDigestOfTheSameInputsAlone()
    {
        string kind = "test-" + Guid.NewGuid();
        string[] keys = new string[4];
        byte[]?[] found = new byte[]?[2];
        FreshCopy.Run(() =>
        {
            keys[0] = SharedBuilds.Describe(kind, typeof(SharedBuilds)).Add<int>([1, 2]).Add<int>([3]).Key();
            keys[1] = SharedBuilds.Describe(kind, typeof(SharedBuilds)).Add<int>([1]).Add<int>([2, 3]).Key();
            keys[2] = SharedBuilds.Describe(kind, typeof(SharedBuilds)).Add("a").Add(1.5f).Key();
            SharedBuilds.Keep(keys[0], [[7, 8, 9]]);
        });
        FreshCopy.Run(() =>
        {
            keys[3] = SharedBuilds.Describe(kind, typeof(SharedBuilds)).Add<int>([1, 2]).Add<int>([3]).Key();
            found[0] = SharedBuilds.Find(keys[3])?[0];
            found[1] = SharedBuilds.Find(keys[1])?[0];
        });

        Assert.Equal(keys[0], keys[3]);
        Assert.Equal(3, keys.Distinct().Count());
        Assert.Equal([7, 8, 9], found[0]);
        Assert.Null(found[1]);
    }

    public static TheoryData<string> Builds => ["clay", "occlusion"];

    /// <summary>
    /// A build is made with the sharing on, found again, and then made with other inputs; each must read as the same
    /// build made with the sharing off, byte for byte.
    /// </summary>
    [Theory]
    [MemberData(nameof(Builds))]
    public void AKeptBuildIsWhatTheCopyWouldHaveMadeAndOtherInputsAreMadeAfresh(string build)
    {
        // Inputs of this test alone, so that no other test's copy has kept them.
        float seed = Random.Shared.NextSingle() * 0.1f;
        string[] made = new string[6];
        FreshCopy.Run(() =>
        {
            made[0] = Make(build, seed);
            made[1] = Make(build, seed);
            made[2] = Make(build, seed + 0.2f);
        });
        AppContext.SetSwitch(SharedBuilds.Switch, false);
        try
        {
            FreshCopy.Run(() =>
            {
                made[3] = Make(build, seed);
                made[4] = Make(build, seed + 0.2f);
            });
        }
        finally
        {
            SharedBuilds.TurnOn();
        }

        FreshCopy.Run(() => made[5] = Make(build, seed + 0.2f));

        Assert.All(made[..2], kept => Assert.Equal(made[3], kept));
        Assert.Equal(made[4], made[2]);
        Assert.Equal(made[4], made[5]);
        Assert.NotEqual(made[3], made[4]);
    }

    private static string Make(string build, float seed)
    {
        MeshBuilder[] meshes;
        if (build == "clay")
        {
            var clay = new Clay();
            var body = new Paint(new Vector3(0.5f + seed, 0.3f, 0.2f));
            clay.Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.2f, 0.25f), body, 0.05f);
            var head = new Paint(new Vector3(0.2f, 0.6f, 0.2f));
            clay.Ellipsoid(new Vector3(0.25f, 0.1f, 0), new Vector3(0.12f), head, 0.05f);
            meshes = clay.Build(0.03f, [600, 150]);
        }
        else
        {
            var ground = new MeshBuilder();
            ground.Grid(8, 8, (row, column) =>
                ground.Add(new Vector3(row / 4f - 1, 0, column / 4f - 1), Vector3.UnitY, new Paint(Vector3.One)));
            var block = new MeshBuilder();
            block.Face(new Paint(Vector3.One), Vector3.UnitX,
                new(seed, 0, -0.5f), new(seed, 1, -0.5f), new(seed, 1, 0.5f), new(seed, 0, 0.5f));
            new OcclusionBake(Vector3.Zero, 2) { Resolution = 64 }.Apply([ground, block], [ground]);
            meshes = [ground];
        }

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (MeshBuilder mesh in meshes)
        {
            hash.AppendData(SharedBuilds.Bytes<Vertex>(mesh.Vertices));
            hash.AppendData(SharedBuilds.Bytes(mesh.Indices));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
