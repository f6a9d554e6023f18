namespace Harrowmere.Tests;

/// <summary>The editor's path marker, which shows whether a monster could stand where it is put.</summary>
public sealed class CombatPathMarkerTests
{
    public static TheoryData<float, float, bool> Places => new()
    {
        // x, height above the floor, on the walkable ground
        { 0, 0, true },
        { 0, 0.4f, true },
        { 0, 0.41f, false },
        { 0, 0.9f, false },
        { 0, -0.2f, false },
        { 30, 0, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AMarkerIsBlueOnTheFloorAndRedOffItOrUnderIt(float x, float height, bool isOn) => Sandbox.Run(game =>
    {
        var floor = new SceneObject("Floor") { Position = new Vector3(0, -0.5f, 0) };
        floor.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        var marker = new SceneObject("Point") { Position = new Vector3(x, height, 0) };
        MeshView look = marker.Add(new MeshView());
        NavPoint point = marker.Add(new NavPoint());
        game.RunFrames(2);

        Assert.Equal(isOn, point.PointIsInNavMesh(marker.Position));
        point.OnSelected();
        Assert.Equal(isOn ? point.okColor : point.noOkColor, look.Tint);
    });
}
