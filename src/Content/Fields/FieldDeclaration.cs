using nimbrel;

namespace Harrowmere.Content;

/// <summary>
/// All that is said of one field that battles are played in, in one class in the field's own folder. Every class
/// derived from this one is a field: the list of grounds, the battle scenes, the campaign's words, the FieldShapeData
/// rows, the entry popup's pictures and the music are all made from them, and <c>./dev.sh check</c> proves that they
/// agree with the tables and the resources.
/// </summary>
public abstract class FieldDeclaration
{
    /// <summary>How a declared field is loaded: as a scene of its own.</summary>
    public const int LoadedAsScene = 1;

    // Made at the first use, not with the class: a declaration's ground is one of the statics of Field.
    private static readonly Lazy<IReadOnlyList<FieldDeclaration>> Declarations =
        new(() => Found(typeof(FieldDeclaration).Assembly));

    private static readonly Lazy<IReadOnlyList<Field>> DeclaredGrounds =
        new(() => [.. All.Select(field => field.Ground).Distinct()]);

    /// <summary>Every declared field, in the order of the shape ids.</summary>
    public static IReadOnlyList<FieldDeclaration> All => Declarations.Value;

    /// <summary>The declared fields' grounds, each once, though two fields may share one.</summary>
    public static IReadOnlyList<Field> Grounds => DeclaredGrounds.Value;

    /// <summary>The name of the battle scene, one of <see cref="SceneName.ShootFields" />.</summary>
    public abstract string Scene { get; }

    /// <summary>The land and scenery that the scene shows.</summary>
    public abstract Field Ground { get; }

    /// <summary>
    /// The word that the campaign's level descriptions name the field by; none if no campaign level is set there.
    /// </summary>
    public virtual string? Word => null;

    /// <summary>Whether only the levels of a mode off the map are set here, which need no picture of the field.</summary>
    public virtual bool OffTheMap => false;

    /// <summary>The id of the FieldShapeData row that the build makes from this declaration.</summary>
    public abstract int ShapeId { get; }

    /// <summary>The sound that the music channel loops on the field; with none, the channel plays on.</summary>
    public virtual string? Ambience => null;

    /// <summary>The sprite (<see cref="Art.Get(string)" />) on a level's entry popup; none off the campaign.</summary>
    public virtual string? MapPicture => null;

    /// <summary>The names of the weather's effects, joined by '|', or "none".</summary>
    public virtual string Particles => "none";

    /// <summary>The CameraAniamtion row that opens a battle, for levels that name none.</summary>
    public virtual int Opening => 0;

    /// <summary>The BirdFlock row for levels that name none; 0 for none.</summary>
    public virtual int Flock => 0;

    /// <summary>Where wounded creatures run to on a level that names no place: off the far end of the lane.</summary>
    public static IReadOnlyList<Vector3> OffTheLane { get; } = [new(-48, 0, 140), new(46, 0, 140), new(0, 0, 178)];

    /// <summary>Where wounded creatures run to on the field's levels that name no place of their own.</summary>
    public virtual IReadOnlyList<Vector3> Escapes => OffTheLane;

    /// <summary>The creatures whose home the field is, by their template names; the gallery shows them on it.</summary>
    public virtual IReadOnlyList<string> Animals => [];

    /// <summary>
    /// How the targets' shadows are cast (<c>ShadowType</c>). The sun's shadow map shades a creature as it shades the
    /// scenery, softly and in the field's own shade; a flat shadow, seen from the stand, is a hard black sliver.
    /// </summary>
    public virtual int Shadows => (int)ShadowType.REALTIME;

    /// <summary>How far the body turns from the lane, least and most degrees.</summary>
    public virtual (float Least, float Most) Turn => (-25, 25);

    /// <summary>How far the body tilts, least and most degrees.</summary>
    public virtual (float Least, float Most) Tilt => (-22, 12);

    /// <summary>The declared field whose campaign word this is.</summary>
    public static FieldDeclaration? ByWord(string word) => All.FirstOrDefault(declared => declared.Word == word);

    /// <summary>The classes derived from this one in an assembly, made once each.</summary>
    private static IReadOnlyList<FieldDeclaration> Found(System.Reflection.Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(FieldDeclaration)) && !type.IsAbstract)
            .Select(type => (FieldDeclaration)Activator.CreateInstance(type, nonPublic: true)!)
            .OrderBy(declared => declared.ShapeId).ThenBy(declared => declared.Scene, StringComparer.Ordinal),
    ];

    /// <summary>The component on the scene's root that gives the targets the field's light and shadow.</summary>
    public virtual BaseField Plugin() => new();

    /// <summary>Adds what the plug-in reads of the scene, before the plug-in is put on the root.</summary>
    public virtual void Furnish(SceneObject root, BaseField plugin)
    {
    }

    /// <summary>The field's FieldShapeData row. It names no ambience: the music goes by the scene's name.</summary>
    public FieldShapeDataDefine ShapeRow() => new()
    {
        ID = ShapeId,
        ResourceName = Scene,
        LoadMethod = LoadedAsScene,
        EnvParticleName = Particles,
        CameraAnimationID = Opening,
        birdFlockID = Flock,
        ShaowType = Shadows,
        HumanHorizontalFreeArea = [Turn.Least, Turn.Most],
        HumanVerticalFreeArea = [Tilt.Least, Tilt.Most],
    };

    public override string ToString() => Scene;
}
