using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>
/// Seeded kills of every species, many at once down the lane of a real field, pushed as real shots push them (see
/// <see cref="FallenBodies" />). Each body must stay above the ground and near where it fell, and come truly to rest,
/// with nothing holding it still. Each class holds a few species on the field where they
/// are hunted, and the classes run side by side; between them they kill 200.
/// </summary>
/// <param name="reach">How much further from where it stood a bone of the largest body lies, even at rest.</param>
public abstract class FallenBodyTests(Field place, string[] species, int kills, int seed, float reach = 0)
{
    /// <summary>
    /// Most bodies lie still within six seconds; a tyrannosaur that has sunk onto its haunches may topple over later.
    /// </summary>
    private const float SettleSeconds = 10;
    private const float RestingSpeed = 0.3f;

    /// <summary>In radians a second.</summary>
    private const float RestingSpin = 0.5f;

    private const float MostWander = 12;

    /// <summary>How far a bone's middle may lie below the ground's height under it, where the ground slopes.</summary>
    private const float Dip = 0.15f;

    [Fact]
    public void NoFallenBodyExplodesJittersOrSinksThroughTheGround()
    {
        (string field, string[] kinds, int count, int dice, float wander) =
            (place.Name, species, kills, seed, MostWander + reach);
        Sandbox.Run(game =>
        {
            Field ground = Field.All.Single(each => each.Name == field);
            game.RunToLogin();
            Assets.Require<SceneObject>(ground.Path).Instantiate();
            List<FallenBodies.Fall> falls = FallenBodies.Kill(game, ground, kinds, count, dice);
            game.RunSeconds(SettleSeconds);

            List<string> faults = [];
            foreach (FallenBodies.Fall fall in falls)
            {
                foreach (RigidBody bone in fall.Bones)
                {
                    Vector3 at = bone.CentreOfMass;
                    string name = $"{fall.Species} {fall.Index} {bone.Owner.Name}";
                    if (at.Y < ground.GroundHeight(at.X, at.Z) - Dip)
                        faults.Add($"{name} sank to {at}");
                    if (Vector3.Distance(at with { Y = 0 }, fall.Spot with { Y = 0 }) > wander)
                        faults.Add($"{name} flew off to {at}");
                    if (bone.Velocity.Length() > RestingSpeed || bone.AngularVelocity.Length() > RestingSpin)
                        faults.Add($"{name} still moves at {bone.Velocity}, turning at {bone.AngularVelocity}");
                }
            }

            Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(12))}");
        });
    }
}

public sealed class FallenDeerAndBoarBodyTests() : FallenBodyTests(
    Field.Forest, [Stag.Species.Name, Boar.Species.Name], 45, 3);

public sealed class FallenWolfAndBearBodyTests() : FallenBodyTests(
    Field.Icemap, [Wolf.Species.Name, Bear.Species.Name], 44, 4);

public sealed class FallenTheropodBodyTests() : FallenBodyTests(
    Field.Desert, [Dinosaurs.TyrannosaurusRex.Name, Dinosaurs.Velociraptor.Name], 45, 5);

public sealed class FallenTriceratopsBodyTests() : FallenBodyTests(Field.Desert, [Dinosaurs.Triceratops.Name], 22, 6);

public sealed class FallenBirdBodyTests() : FallenBodyTests(Field.Forest, [Birds.Duck, Birds.Crow], 44, 7);

public sealed class FallenWildAnimalBodyTests() : FallenBodyTests(
    Field.Desert, [.. FourLeggedCreatures.Wild.Select(creature => creature.Name)], 48, 8);

public sealed class FallenLaterDinosaurBodyTests() : FallenBodyTests(Field.Desert,
[
    Kentrosaurus.Species.Name, Ouranosaurus.Species.Name, Oviraptor.Species.Name,
    Pachycephalosaurus.Species.Name, Parasaurolophus.Species.Name, Protoceratops.Species.Name,
    Spinosaurus.Species.Name, Stegosaurus.Species.Name, Styracosaurus.Species.Name, Troo.Species.Name,
], 50, 9);

/// <summary>
/// The dinosaurs after the first three, dealt round four classes that kill 200 between them, so that every later
/// species is among the kills however many there are.
/// </summary>
public static class LaterDinosaurs
{
    public const int Shares = 4;
    public const int KillsEach = 50;

    public static string[] Share(int share) => [.. Of(share).Select(creature => creature.Name)];

    /// <summary>How far the snout or the tail's tip of the longest of a share reaches from where it stands.</summary>
    public static float Reach(int share) => Of(share).Max(creature => MathF.Max(creature.Plan.SnoutTip.Length(),
        creature.Plan.TailLength - creature.Plan.TailBase.Z)) * Creature.Scale;

    private static IEnumerable<Creature> Of(int share) =>
        Dinosaurs.All.Skip(3).Where((_, index) => index % Shares == share);
}

public sealed class FallenLaterDinosaurBodyTests0() : FallenBodyTests(
    Field.Desert, LaterDinosaurs.Share(0), LaterDinosaurs.KillsEach, 8, LaterDinosaurs.Reach(0));

public sealed class FallenLaterDinosaurBodyTests1() : FallenBodyTests(
    Field.Desert, LaterDinosaurs.Share(1), LaterDinosaurs.KillsEach, 9, LaterDinosaurs.Reach(1));

public sealed class FallenLaterDinosaurBodyTests2() : FallenBodyTests(
    Field.Desert, LaterDinosaurs.Share(2), LaterDinosaurs.KillsEach, 10, LaterDinosaurs.Reach(2));

public sealed class FallenLaterDinosaurBodyTests3() : FallenBodyTests(
    Field.Desert, LaterDinosaurs.Share(3), LaterDinosaurs.KillsEach, 11, LaterDinosaurs.Reach(3));
