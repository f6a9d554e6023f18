/*
 * Tests a ragdoll's two ways of giving way: React lets a hit swing bones that then return to their
 * animation, and Fall hands the body to physics. Both tests start from kinematic bodies and watch
 * IsKinematic to see who moves the bones. Time passes only through RunFrames and RunSeconds.
 */
namespace Harrowmere.Engine.Tests;

public class RagdollTests : WorldTest
{
    [Fact]
    public void AHitSwingsTheStruckBoneAndThoseAboveItAndTheySpringBackToTheAnimation()
    {
        var figure = new SceneObject("figure");
        var hips = new SceneObject("Hips", figure);
        var leg = new SceneObject("Leg", hips) { LocalPosition = Vector3.Up * -1 };
        RigidBody[] bones =
            [hips.Add(new RigidBody { IsKinematic = true }), leg.Add(new RigidBody { IsKinematic = true })];
        // The clip holds both bones unturned, so any angle measured below comes from the hit
        // alone.
        var hold = new Clip("Hold", 1, ClipWrap.Loop)
            .Turn("Hips", _ => Vector3.Zero)
            .Turn("Hips/Leg", _ => Vector3.Zero);
        figure.Add(new Animator { Graph = new StateGraph().State("Hold", hold) });
        Ragdoll ragdoll = figure.Add(new Ragdoll { Bones = bones });
        RunFrames();

        ragdoll.React(bones[1], Vector3.Forward * 50);
        RunSeconds(0.1f);
        float legBend = Quaternion.Angle(Quaternion.Identity, leg.Rotation);
        float hipBend = Quaternion.Angle(Quaternion.Identity, hips.Rotation);
        // The struck leg has to bend most, with the hips above it following by less but by a
        // visible amount.
        Assert.True(legBend > hipBend && hipBend > 2, $"The leg bent {legBend} and the hips {hipBend} degrees.");
        // The leg hangs down from its joint, so its lower end shows which way it swings.
        Assert.True((leg.Rotation * -Vector3.Up).Z > 0, "The leg should swing along the push.");

        RunSeconds(2);
        Assert.True(Quaternion.Angle(Quaternion.Identity, leg.Rotation) < 0.5f);
        Assert.True(bones.All(bone => bone.IsKinematic));
    }

    [Fact]
    public void AFallPushesTheBodyAndTellsWhenItHasHadTimeToSettle()
    {
        var figure = new SceneObject("figure");
        RigidBody root = new SceneObject("Root", figure).Add(new RigidBody { IsKinematic = true, UsesGravity = false });
        Ragdoll ragdoll = figure.Add(new Ragdoll { Bones = [root], Kick = 1, SettleSeconds = 0.5f });
        int settled = 0;
        ragdoll.Settled += () => settled++;

        ragdoll.Fall(root, Vector3.Zero, Vector3.Right * 2);
        Assert.False(root.IsKinematic);
        // Shorter than the half second that the body is given to settle, so the event must not
        // have come yet.
        RunSeconds(0.4f);
        Assert.Equal(0, settled);
        Assert.True(root.Owner.Position.X > 0.3f);
        RunSeconds(1);
        // Well past that time the count is 1, so the event is raised once and not repeated every
        // frame.
        Assert.Equal(1, settled);
    }
}
