using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Harrowmere.Content;

namespace Harrowmere.Tests;

public sealed class FieldTests
{
    public static TheoryData<string> Names => [.. Field.All.Select(place => place.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheLaneIsOpenGroundAndEveryAimMeetsSomething(string name) => Sandbox.Run(_ =>
    {
        Field field = Field.All.Single(place => place.Name == name);
        SceneObject scenery = Assets.Require<SceneObject>(field.Path).Instantiate();
        Assert.Same(field.Lighting, Lighting.Current);

        foreach (Vector3 spot in LaneSpots(field))
        {
            Hit? below = Physics.CastRay(new Ray(spot + Vector3.Up * 6, -Vector3.Up));
            Assert.True(below?.Collider.Owner == scenery.Find("ground"), $"{below?.Collider} lies at {spot}");
            Assert.Equal(spot.Y, below!.Value.Point.Y, 0.3f);

            Vector3 toTarget = spot + Vector3.Up - field.Stand;
            Hit? inTheWay = Physics.CastRay(new Ray(field.Stand, toTarget), toTarget.Length());
            Assert.True(inTheWay is null, $"{inTheWay?.Collider} at {inTheWay?.Point} hides {spot}");
        }

        for (int yaw = -45; yaw <= 45; yaw += 5)
        {
            for (int pitch = -30; pitch <= 30; pitch += 5)
            {
                Hit? hit =
                    Physics.CastRay(new Ray(field.Stand, Quaternion.FromAngles(pitch, yaw, 0) * Vector3.Forward));
                Assert.True(Enum.TryParse(hit?.Collider.Owner.Tag, out EnvMaterials _), $"the void at {pitch}, {yaw}");
            }
        }
    });

    /// <summary>
    /// The declared fields give their ambiences, and the scenes that no field declares yet keep theirs: all the
    /// shooting fields but the two that have none. A declaration takes the place of an awaited ambience.
    /// </summary>
    [Fact]
    public void TheMusicMapJoinsTheDeclaredAmbiencesToThoseOfTheFieldsToCome()
    {
        IReadOnlyDictionary<string, string> shipped = FieldMusic.Of(FieldDeclaration.All);
        Assert.Equal(
            SceneName.ShootFields.Except([SceneName.Bake_Military, SceneName.Bake_Factory_Drop]).Order(),
            shipped.Keys.Order());
        Assert.Equal(
            ("Amb_Forestmap", "AMB_HARBOR", "Amb_Icemap", "AMB_DESERT"),
            (shipped[SceneName.Bake_Forestmap02], shipped[SceneName.Bake_Harbour], shipped[SceneName.Bake_Icemap],
                shipped[SceneName.Bake_Military2]));

        IReadOnlyDictionary<string, string> music = FieldMusic.Of(
        [
            new DeclaredField(SceneName.Bake_Canyon, 1, null, null),
            new DeclaredField(SceneName.Bake_Jungle, 2, null, "Amb_Grassmap"),
        ]);
        Assert.Equal(FieldMusic.Awaited.Keys.Except([SceneName.Bake_Canyon]).Order(), music.Keys.Order());
        Assert.Equal("Amb_Grassmap", music[SceneName.Bake_Jungle]);
    }

    [Fact]
    public void AFieldComesOutTheSameEveryTimeThoughItIsBuiltOnManyThreads()
    {
        List<string> prints = [];
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Run(_ =>
            {
                Vertex[] vertices = [.. MeshesOf(Field.Forest).SelectMany(mesh => mesh.Vertices)];
                prints.Add(Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(vertices.AsSpan()))));
            });
        }

        Assert.Equal(prints[0], prints[1]);
    }

    /// <summary>
    /// The car yard's land is level with the workshop's slab under the canopy, so where both were drawn they fought
    /// for the same depth and the land's facets broke through the slab. The slab is drawn there alone now, and the
    /// land still meets shots beside and under it.
    /// </summary>
    [Fact]
    public void TheWorkshopSlabIsDrawnOverNoLand() => Sandbox.Run(_ =>
    {
        SceneObject scenery = Assets.Require<SceneObject>(Field.GarageVariety.Path).Instantiate();
        Mesh ground = scenery.Find("ground")!.Get<MeshView>()!.Mesh!;
        float levelInSlab = 0;
        foreach (int[] corners in ground.Indices.Chunk(3))
        {
            Vector3[] at = [.. corners.Select(corner => ground.Vertices[corner].Position)];
            Vector3 middle = (at[0] + at[1] + at[2]) / 3;
            if (at.All(point => MathF.Abs(point.Y) < 0.001f) && middle.X is > -12 and < 12 && middle.Z is > -6 and < 9)
                levelInSlab += Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length() / 2;
        }

        // Its slabs, 3 m square, reach a centimetre under one another at the seven joints across it and the four along.
        Assert.Equal(24 * 15 + 0.01f * (7 * 15 + 4 * 24), levelInSlab, 0.5f);
        foreach (Vector3 spot in (Vector3[])[new(0, 0, 4), new(-11.9f, 0, 8.9f), new(12.3f, 0, 3), new(0, 0, 9.4f)])
        {
            Hit? below = Physics.CastRay(new Ray(spot + Vector3.Up * 0.5f, -Vector3.Up));
            Assert.True(below?.Collider.Owner == scenery.Find("ground"), $"{below?.Collider} lies at {spot}");
            Assert.Equal(0, below!.Value.Point.Y, 0.03f);
        }
    });

    /// <summary>
    /// A floor of slabs is finer near the stand, so slabs of different fineness meet, the corners of one along the edge
    /// of the other. Where they only touched, the rasteriser left specks of the sky open along such joints of the
    /// factory's floor. A point on any joint must lie well inside a slab.
    /// </summary>
    [Fact]
    public void EveryJointOfTheFactorysFloorLiesWellInsideASlab() => Sandbox.Run(_ =>
    {
        SceneObject scenery = Assets.Require<SceneObject>(Field.Factory.Path).Instantiate();
        Mesh ground = scenery.Find("ground")!.Get<MeshView>()!.Mesh!;
        Vector2[][] slabs =
        [
            .. ground.Indices.Chunk(3)
                .Select(corners => corners.Select(corner => ground.Vertices[corner].Position).ToArray())
                .Where(at => at.All(point => point.Y == 0))
                .Select(at => at.Select(point => point.XZ).ToArray()),
        ];

        // The slabs are 3 m square, from the hall's left wall and its back, and the finest has four cells a side. The
        // points lie midway along the cells' edges, away from the lines that join a slab's own cells.
        List<Vector2> joints = [];
        for (float z = -7; z < 60; z += 3)
            joints.AddRange(Enumerable.Range(0, 53).Select(cell => new Vector2(-19.625f + cell * 0.75f, z)));
        for (float x = -17; x < 20; x += 3)
            joints.AddRange(Enumerable.Range(0, 93).Select(cell => new Vector2(x, -9.625f + cell * 0.75f)));
        Assert.All(joints, joint => Assert.Contains(slabs, corners => IsWellInside(joint, corners)));

        static bool IsWellInside(Vector2 point, Vector2[] corners)
        {
            for (int edge = 0; edge < 3; edge++)
            {
                (Vector2 from, Vector2 to, Vector2 other) = (corners[edge], corners[(edge + 1) % 3], corners[(edge + 2) % 3]);
                Vector2 along = to - from;
                float side = along.X * (point.Y - from.Y) - along.Y * (point.X - from.X);
                float turn = along.X * (other.Y - from.Y) - along.Y * (other.X - from.X);
                if (side * MathF.Sign(turn) < 0.002f * along.Length())
                    return false;
            }

            return true;
        }
    });

    [Fact]
    public void HullsCullMostOfAFieldButNothingThatIsInView() => Sandbox.Run(_ =>
    {
        Mesh[] chunks = [.. MeshesOf(Field.Forest).Where(mesh => mesh.Hull is not null)];
        Camera camera = new SceneObject { Position = Field.Forest.Stand, Angles = new Vector3(4, 21, 0) }.Add<Camera>();
        var frustum = new Frustum(camera.WorldToView * camera.Projection);

        Mesh[] culled = [.. chunks.Where(chunk => !frustum.MaySee(chunk.Hull, Matrix4x4.Identity))];

        Assert.True(culled.Sum(chunk => chunk.TriangleCount) > chunks.Sum(chunk => chunk.TriangleCount) * 0.6f);
        Assert.DoesNotContain(culled.SelectMany(chunk => chunk.Vertices),
            vertex => camera.WorldToViewport(vertex.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
    });

    /// <summary>
    /// What a field draws only through the openings of a building's walls lies outside the building and lower than its
    /// room's top, above which the slits under a roof look out: a ray from an eye in the room that passes above the top
    /// rises on and meets none of it.
    /// </summary>
    [Fact]
    public void WhatIsSeenOnlyThroughOpeningsLiesOutsideAndBelowTheirRoomsTop() => Sandbox.Run(_ =>
    {
        Field[] housed = [.. Field.All.Where(field => field.SeenThrough is not null)];
        Assert.NotEmpty(housed);
        foreach (Field field in housed)
        {
            Bounds room = field.SeenThrough!.Inside;
            MeshView[] beyond = [.. Assets.Require<SceneObject>(field.Path).GetAllInTree<MeshView>(includeInactive: true)
                .Where(view => view.SeenThrough == field.SeenThrough)];
            Assert.NotEmpty(beyond);
            foreach (Vertex vertex in beyond.SelectMany(view => view.Mesh!.Vertices))
            {
                Vector3 at = vertex.Position;
                Assert.True(at.Y <= room.Max.Y, $"{field.Name}: {at} stands above the room's top");
                Assert.False(room.Grown(-0.01f).Contains(at), $"{field.Name}: {at} lies inside");
            }
        }
    });

    private static IEnumerable<Mesh> MeshesOf(Field field) =>
        Assets.Require<SceneObject>(field.Path).GetAllInTree<MeshView>(includeInactive: true)
            .Select(view => view.Mesh!);

    private static IEnumerable<Vector3> LaneSpots(Field field)
    {
        for (float z = Field.LaneStart; z <= Field.LaneEnd; z += 2.3f)
        {
            (float left, float right) = field.LaneAt(z);
            for (int step = 0; step <= 8; step++)
                yield return field.On(float.Lerp(left, right, step / 8f), z);
        }
    }
}
