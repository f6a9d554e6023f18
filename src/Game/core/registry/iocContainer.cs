/// <summary>Finds the game's public types while the registry initialises. At any other time it finds nothing.</summary>
public static class iocContainer
{
    private static Type[]? exportedType;

    public static void initialize() => exportedType = typeof(iocContainer).Assembly.GetExportedTypes();

    public static void deInitialize() => exportedType = null;

    /// <summary>The types in the namespaces that start with a prefix.</summary>
    public static List<Type>? ScanForAnnotatedClasses(string prefix) =>
        exportedType?.Where(type => type.Namespace?.StartsWith(prefix, StringComparison.Ordinal) == true).ToList();

    public static List<Type>? ScanForImplementClasses(Type interfaceType) =>
        exportedType?.Where(type => type.GetInterfaces().Contains(interfaceType)).ToList();
}
