/*
 * Walks agents over floors made of box colliders and checks where they go, stop and turn. Each
 * test lays its ground with Block, then makes an agent with Agent, whose Warp sets it down on that
 * ground, so the floor has to exist first. SetDestination only asks for a path, and the agent
 * takes it up in the frames that RunFrames or RunSeconds plays. The two layers tell the agent what
 * it can walk on and what it must go round.
 */
namespace Harrowmere.Engine.Tests;

public class NavAgentTests : WorldTest
{
    private const int GroundLayer = 14;
    private const int ObstacleLayer = 9;

    [Fact]
    public void AnAgentGoesRoundWhatStandsInItsWayAndArrivesOnItsOwnDestination()
    {
        // The block is centred at height 0 and is 1 high, so its top, where the agent walks, is at
        // 0.5.
        Block(new Vector3(0, 0, -20), new Vector3(200, 1, 200), GroundLayer);
        SceneObject rock = Block(new Vector3(0, 2, 10), new Vector3(4, 4, 2), ObstacleLayer);
        NavAgent agent = Agent(Vector3.Zero, radius: 0.5f);

        // The point asked for hangs in the air, and the destination becomes the ground below it.
        agent.SetDestination(new Vector3(0, 5, 20));
        AssertNear(new Vector3(0, 0.5f, 20), agent.Destination);
        float closest = float.MaxValue;
        for (int frame = 0; frame < 600 && !Arrived(agent); frame++)
        {
            RunFrames();
            Vector3 at = agent.Owner.Position;
            Assert.Equal(0.5f, at.Y, 0.01f);
            // How far the agent's centre is from the rock's 4 by 2 footprint, seen from above. At
            // x 3 and z 12 the parts are 1 and 1, so 1.41; over the rock it would be 0.
            var outside = new Vector2(
                MathF.Max(MathF.Abs(at.X) - 2, 0), MathF.Max(MathF.Abs(at.Z - rock.Position.Z) - 1, 0));
            closest = MathF.Min(closest, outside.Length());
        }

        Assert.True(Arrived(agent), $"It stopped at {agent.Owner.Position}.");
        // The agent may cut into its radius by a quarter, so 0.375 is the least distance allowed
        // here.
        Assert.True(closest > agent.Radius * 0.75f, $"It came within {closest} of the rock.");
        RunFrames(10);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void ADestinationBelowALedgeIsReachedByTheStraightDistance()
    {
        Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100), GroundLayer);
        // The ledge is ground too, with its top at 2 and its near edge at z 25.
        Block(new Vector3(0, 1, 30), new Vector3(10, 2, 10), GroundLayer);
        NavAgent agent = Agent(Vector3.Zero, radius: 0.5f);
        agent.StoppingDistance = 6;

        agent.SetDestination(new Vector3(0, 0, 30));
        AssertNear(new Vector3(0, 2, 30), agent.Destination);
        RunSeconds(15);
        Assert.True(Arrived(agent), $"It stopped at {agent.Owner.Position}.");
        // The height counts in the distance. With a ledge 2 high, 6 straight is about 5.66 along
        // the floor, so the agent stops near z 24.3, before the edge.
        Assert.InRange(Vector3.Distance(agent.Destination, agent.Owner.Position), 5.5f, 6.01f);
    }

    [Fact]
    public void AStoppedAgentKeepsItsDestinationAndAWarpPutsItOnTheGround()
    {
        Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100), GroundLayer);
        // It starts 3 above the floor, so only the warp can have brought it down to 0.
        NavAgent agent = Agent(new Vector3(0, 3, 0), radius: 0.5f);
        AssertNear(Vector3.Zero, agent.Owner.Position);

        agent.SetDestination(new Vector3(0, 0, 10));
        agent.IsStopped = true;
        RunSeconds(1);
        AssertNear(Vector3.Zero, agent.Owner.Position);
        // The destination is not set again: the agent has to remember it through the stop. At
        // speed 4 the 10 units need 2.5 of the 5 seconds.
        agent.IsStopped = false;
        RunSeconds(5);
        AssertNear(new Vector3(0, 0, 10), agent.Owner.Position);
    }

    [Fact]
    public void APathIsPendingUntilTheAgentsNextFrameAndWithoutRotationUpdatesItKeepsItsHeading()
    {
        Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100), GroundLayer);
        NavAgent agent = Agent(Vector3.Zero, radius: 0.5f);
        agent.UpdateRotation = false;
        // The agent faces along x while its way leads along z, so any turning towards the path
        // would show.
        agent.Owner.Angles = new Vector3(0, 90, 0);

        agent.SetDestination(new Vector3(0, 0, 10));
        Assert.True(agent.PathPending);
        RunFrames();
        Assert.False(agent.PathPending);
        Assert.True(agent.Velocity.Z > 0);
        RunSeconds(1);
        Assert.Equal(90, agent.Owner.Angles.Y, 0.01f);

        // While it is stopped, frames pass without the new path being taken up, so it stays
        // pending.
        agent.IsStopped = true;
        agent.SetDestination(new Vector3(5, 0, 5));
        RunFrames(3);
        Assert.True(agent.PathPending, "A stopped agent has not set off.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentGoesOverACrossingTowardsItsDestinationByItselfOrWhenItsOwnerSays(bool byItself)
    {
        // Two floors with a gap between them that the ground does not join.
        Block(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), GroundLayer);
        Block(new Vector3(0, -0.5f, 30), new Vector3(20, 1, 20), GroundLayer);
        // The floors end at z 10 and begin again at z 20. The crossing runs from 9.5 to 20.5, so
        // both its ends lie half a unit inside a floor.
        new SceneObject("gap") { Position = new Vector3(0, 0, 9.5f) }
            .Add(new NavCrossing { LocalEnd = new Vector3(0, 0, 11), Reach = 1 });
        NavAgent agent = Agent(Vector3.Zero, radius: 0.5f);
        agent.AutoCrossing = byItself;

        agent.SetDestination(new Vector3(0, 0, 30));
        // The agent needs about 2.4 seconds at speed 4 to reach the crossing, so by now it has
        // either set out over it or is waiting at its near end.
        RunSeconds(4);
        Assert.True(agent.IsOnCrossing);
        if (!byItself)
        {
            Assert.Equal(Vector3.Zero, agent.Velocity);
            Assert.InRange(agent.Owner.Position.Z, 8.5f, 9.6f);
            // Without AutoCrossing the agent stands at the near end until this call, and then goes
            // on to the same destination.
            agent.CompleteCrossing();
        }

        RunSeconds(6);
        Assert.False(agent.IsOnCrossing);
        AssertNear(new Vector3(0, 0, 30), agent.Owner.Position);
    }

    /// <summary>
    /// Measured straight, height included, with a little slack for rounding in the last step.
    /// </summary>
    private static bool Arrived(NavAgent agent) =>
        Vector3.Distance(agent.Destination, agent.Owner.Position) < agent.StoppingDistance + 0.01f;

    private static SceneObject Block(Vector3 centre, Vector3 size, int layer)
    {
        var block = new SceneObject("block") { Position = centre, Layer = layer };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>
    /// Warp comes after the masks are set, as it needs Ground to find the floor under the start.
    /// </summary>
    private static NavAgent Agent(Vector3 start, float radius)
    {
        NavAgent agent = new SceneObject("agent").Add(new NavAgent
        {
            Radius = radius,
            Speed = 4,
            Ground = LayerMask.Of(GroundLayer),
            Obstacles = LayerMask.Of(ObstacleLayer),
        });
        agent.Warp(start);
        return agent;
    }
}
