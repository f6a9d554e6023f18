/*
 * Checks the engine's vector, rotation, camera and number helpers against values worked out by
 * hand. The rotation tests fix the signs and order of the angles, and the camera test compares the
 * screen mapping with the matrices and then maps back again.
 */
namespace Harrowmere.Engine.Tests;

public class MathsTests : WorldTest
{
    [Fact]
    public void AxesAndAnglesFollowTheLeftHandedConvention()
    {
        AssertNear(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        // Positive pitch looks down, so 90 degrees turns forward to minus up.
        AssertNear(-Vector3.Up, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);

        // Roll takes x to y, pitch takes y to z, and yaw takes z back to x.
        AssertNear(Vector3.Right, Quaternion.FromAngles(90, 90, 90) * Vector3.Right);
        // Looking up by 45 degrees is a pitch of -45, which Angles gives as 315.
        AssertNear(new(315, 90, 0), Quaternion.Facing(new(1, 1, 0)).Angles);
        AssertNear(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
        AssertNear(-Vector3.Right, Quaternion.Between(Vector3.Right, -Vector3.Right) * Vector3.Right);
    }

    [Fact]
    public void PitchAndYawSurviveARoundTrip()
    {
        // Pitch stops a degree short of straight up and down, where yaw and roll turn about the
        // same axis and cannot be told apart.
        for (int pitch = -89; pitch <= 89; pitch += 1)
        {
            for (int yaw = -180; yaw < 180; yaw += 15)
                AssertNear(
                    new((pitch + 360) % 360, (yaw + 360) % 360, 0), Quaternion.FromAngles(pitch, yaw, 0).Angles, 0.01f);
        }
    }

    [Fact]
    public void ACameraMapsBetweenTheWorldAndAScreenWhoseYPointsUp()
    {
        Camera camera = new SceneObject { Position = new(1, 2, 3), Angles = new(10, 20, 0) }.Add<Camera>();
        Vector3 point = camera.Owner.PointToWorld(new(1, 2, 10));

        Vector3 onScreen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.WorldToView * camera.Projection);

        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2);
        // Dividing by W gives -1 to 1, adding one and halving gives 0 to 1, and the screen's size
        // makes pixels of it. The last part is the depth in front of the camera, 10.
        AssertNear(new((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 10), onScreen, 0.01f);
        AssertNear(point, camera.ScreenToWorld(onScreen));
    }

    [Fact]
    public void NumbersClampRoundAndPrintAsTheGameExpects()
    {
        // The upper end is left out, except that an empty range such as 4 to 4 gives its start.
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        Assert.Equal(4, Rng.Range(4, 4));
        // Mix holds its share to 1, so 3 gives 10, and halves round to the even number.
        Assert.Equal((10f, 2, 4), (Maths.Mix(0, 10, 3), Maths.RoundToInt(2.5f), Maths.RoundToInt(3.5f)));
        Assert.Equal(("0.3333333", "0.3"), ((1 / 3f).Print(), (0.1f * 3).Print()));
        // Three quarters of the way from 2 down to 0 leaves 0.5.
        Assert.Equal(0.5f, Curve.Straight((0, 0), (1, 2), (2, 0)).At(1.75f), 4);
    }
}
