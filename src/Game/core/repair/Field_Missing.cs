namespace QV.Missing;

/// <summary>Binds the shaders that a field from a bundle arrives without.</summary>
public static class Field_Missing
{
    public static IField_Missing_Rebuild? getMissing(string field_name) => field_name.ToLowerInvariant() switch
    {
        "london" => new London_Field_Missing(),
        "field" => new Field_Field_Missing(),
        "city" => new City_Field_Missing(),
        "archery" => new Archery_Field_Missing(),
        "citynight" => new Citynight_Field_Missing(),
        "forest" => new Forest_Field_Missing(),
        _ => null,
    };

    /// <summary>Objects that are absent are passed over.</summary>
    public static void MakeUp(string field_name)
    {
        foreach ((string path, string shader) in getMissing(field_name)?.getMissing() ?? [])
        {
            if (Scenes.Find(path)?.Get<MeshView>() is { } view)
                view.Material = Shader.Bind(view.Material, shader);
        }
    }
}
