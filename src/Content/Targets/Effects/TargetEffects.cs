/*
 * Registers effect templates under asset paths, each with a function that builds it from the
 * styles in Bursts. Brief effects pass through SelfStopping, which ties their emitters to a timed
 * component, while the blast and the breaking planks are assembled by methods of their own. Named
 * looks a template up again by the same folder prefix.
 */
using Korvel;

namespace Harrowmere.Content;

/// <summary>The templates of the effects that targets make copies of.</summary>
public static class TargetEffects
{
    private const string Folder = "Prefabs/Effect/";

    public static SceneObject Named(string name) => Assets.Require<SceneObject>(Folder + name);

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        Add("Straw", () => Bursts.Straw);
        Add("Sparks", () => Bursts.Sparks);
        Add("Fireworks", () => Bursts.Fireworks);
        Add("Smoulder", () => Bursts.Smoulder);
        Add("Swarm", () => Bursts.Bees(70, 1.6f));
        Add("SwarmStinging", () => Bursts.Bees(60, 2, seconds: 5));
        Add("SwarmDispersing", () => Bursts.Bees(40, 3, seconds: 1));
        catalog.Add(Folder + "Blast", Blast);
        catalog.Add(Folder + "GoldExplodEffect", () => SelfStopping(Bursts.Gold));
        // This path gets the general hit mark of dust, embers and a flash, whatever its name
        // suggests.
        catalog.Add(GlobalConstans.bloodLoadPath, () => SelfStopping(Bursts.Strike));
        catalog.Add(Folder + "HoofDust", () => SelfStopping(Bursts.HoofDust));
        catalog.Add(Folder + "FallDust", () => SelfStopping(Bursts.FallDust));
        catalog.Add(Folder + "HoofSplash", () => SelfStopping(Bursts.HoofSplash));
        catalog.Add(Folder + "FallSplash", () => SelfStopping(Bursts.FallSplash));

        // A target's own pools take them from a folder of their own.
        void Add(string name, Func<ParticleStyle[]> styles)
        {
            // Both paths need their own entry: Straw is found at Prefabs/Effect/Straw and at
            // Prefabs/Effect/effects/Straw.
            catalog.Add(Folder + name, () => Specks.Effect(styles()));
            catalog.Add(Folder + "effects/" + name, () => Specks.Effect(styles()));
        }
    }

    /// <summary>The smoke of a blast, which shakes the view that watches it.</summary>
    private static SceneObject Blast()
    {
        // The same smoke as the plain Smoulder entry, which does not shake the view.
        SceneObject effect = Specks.Effect(Bursts.Smoulder);
        effect.Add(
            new CameraShakeEffect { shakesWhenShown = true, shakeDir = new(0.12f, 0.1f, 0.04f), shakeTime = 0.45f });
        return effect;
    }

    [Resource(WoodBreakEffectController.TemplatePath)]
    private static SceneObject Planks()
    {
        SceneObject root = Prop.Node("", null);
        Mesh plank = Prop.Model(mesh => mesh.Box(Vector3.Zero, new(0.4f, 1.8f, 0.14f), Paints.Timber, 0.03f));
        // Every plank takes two rolls in turn, so an extra roll would alter all the planks after
        // it.
        var dice = new Dice(2);
        for (int count = 0; count < 7; count++)
            Prop.Loose(root, dice.Direction() * 0.7f, plank, dice.Direction() * 5);
        root.Add<WoodBreakEffectController>();
        return root;
    }

    /// <summary>An effect that the pool plays once and takes back.</summary>
    internal static SceneObject SelfStopping(ParticleStyle[] styles)
    {
        SceneObject effect = Specks.Effect(styles);
        ParticleEmitter[] emitters = [.. effect.GetAllInTree<ParticleEmitter>(includeInactive: true)];
        // The emitters must not start by themselves, since DelayDisable is given charge of them.
        Array.ForEach(emitters, emitter => emitter.PlaysOnEnable = false);
        // The longest duration sets the delay, so no shorter layer cuts another off. Max throws on
        // an empty array, so at least one emitter is required.
        effect.Add(new DelayDisable
        {
            mPs = emitters,
            EnableZ = false,
            delay = emitters.Max(emitter => emitter.Duration),
        });
        return effect;
    }
}
