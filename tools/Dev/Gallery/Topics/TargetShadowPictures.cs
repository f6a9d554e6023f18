using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// A target with each of its flat shadows, and its shine, in the forest's sun: no shadow, a hard one, and a soft one
/// that fades with the height of each part; and a creature with its shadow laid flat or cast into the sun's map.
/// </summary>
public sealed class TargetShadowPictures : IPictureTopic
{
    private const string Target = "dummy";

    public IEnumerable<Picture> Pictures =>
    [
        Shadowed("none", Shadow_Feature.Disable_Shadow),
        Shadowed("hard", Shadow_Feature.Hard_Shadow),
        Shadowed("soft", Shadow_Feature.Soft_Shadow),
        Shadowed("soft-shine", Shadow_Feature.Soft_Shadow, shines: true),
        CreatureShadowed("flat", ShadowType.NONE),
        CreatureShadowed("sun", ShadowType.REALTIME),
    ];

    /// <summary>A boar in the forest, with its shadow as a field of that shadow type gives it in a battle.</summary>
    private static Picture CreatureShadowed(string name, ShadowType kind) =>
        new($"models/creature-shadow-{name}", game =>
        {
            (SceneObject eye, BaseField plugin) = Forest();

            Vector3 stand = Field.Forest.On(0, 30);
            SceneObject boar = CreaturePictures.Still("Boar");
            (boar.Position, boar.Angles, boar.LocalScale) = (stand, new Vector3(0, 120, 0), new Vector3(Creature.Scale));
            TargetRendererChange shadow = boar.Require<TargetRendererChange>();
            if (kind == ShadowType.REALTIME)
                shadow.ApplyRealTimeShadow();
            else
                shadow.ApplyShadow(Shadow_Feature.Soft_Shadow, plugin, stand.Y);

            eye.Position = stand + new Vector3(-2, 4, -16);
            eye.LookAt(stand + new Vector3(1, 1.5f, 0));
            game.RunFrames(2);
        })
        { Size = (540, 540) };

    private static Picture Shadowed(string name, Shadow_Feature shadow, bool shines = false) =>
        new($"models/target-shadow-{name}", game =>
        {
            (SceneObject eye, BaseField plugin) = Forest();

            Vector3 stand = Field.Forest.On(0, 40);
            SceneObject target = Assets.Require<SceneObject>(TargetObject.TemplateFolder + Target)
                .InstantiateAt(stand, Quaternion.FromAngles(new Vector3(0, 200, 0)));
            var gather = target.Add(new TargetRendererGather
            {
                Renderers = [.. target.GetAllInTree<MeshView>()],
                enable_gross = shines,
            });
            gather.ApplyShadow(shadow, plugin, stand.Y, 0);
            gather.ApplySpecular(Material_Feature.PBR, plugin);

            eye.Position = stand + new Vector3(-5, 7, -19);
            eye.LookAt(stand + new Vector3(3, 2, 2));
            game.RunFrames(2);
        })
        { Size = (540, 540) };

    /// <summary>The forest with a camera on its stand, and its field's light.</summary>
    private static (SceneObject Eye, BaseField Plugin) Forest()
    {
        SceneObject eye = FieldPictures.Show(Field.Forest).Owner;
        FieldDeclaration forest = FieldDeclaration.All.First(declared => declared.Ground == Field.Forest);
        BaseField plugin = new SceneObject("GoField").Add(forest.Plugin());
        plugin.sun = Field.Forest.Lighting;
        return (eye, plugin);
    }
}
