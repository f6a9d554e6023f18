using System.Text.Json;

namespace Harrowmere.Engine;

/// <summary>
/// A file that gathers resources and scenes of the catalog under one name. It is a JSON object such as
/// <c>{"assets": ["Props/Lamp"], "scenes": ["Cellar"]}</c>. An asset's name is the last part of its path.
/// </summary>
public sealed class Bundle
{
    private readonly Listing listing;

    private Bundle(Listing listing) => this.listing = listing;

    public bool IsOpen { get; private set; } = true;

    /// <summary>The scenes that it lists, by the names that <see cref="Scenes.Load" /> takes.</summary>
    public IReadOnlyList<string> SceneNames => IsOpen ? listing.Scenes ?? [] : [];

    private string[] AssetPaths => IsOpen ? listing.Assets ?? [] : [];

    /// <summary>None when the file is missing or is not a bundle.</summary>
    public static Bundle? Open(string file)
    {
        try
        {
            Listing? listing = JsonSerializer.Deserialize<Listing>(File.ReadAllBytes(file), JsonSerializerOptions.Web);
            return listing is null ? null : new Bundle(listing);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public static BundleLoad OpenLater(string file) => new(file);

    public static void Write(string file, string[] assets, params string[] scenes) => AtomicFile.Write(
        file, JsonSerializer.SerializeToUtf8Bytes(new Listing(assets, scenes), JsonSerializerOptions.Web));

    public object? Load(string name) => PathOf(name) is { } path ? Assets.Load<object>(path) : null;

    public AssetLoad<object> LoadLater(string name) =>
        PathOf(name) is { } path ? Assets.LoadLater<object>(path) : new(null);

    public object?[] LoadAll() => [.. AssetPaths.Select(Assets.Load<object>)];

    public AssetLoad<object>[] LoadAllLater() => [.. AssetPaths.Select(Assets.LoadLater<object>)];

    /// <summary>Nothing more can be loaded from it. What was loaded stays usable.</summary>
    public void Close() => IsOpen = false;

    private string? PathOf(string name) =>
        Array.Find(AssetPaths, path => name.Equals(Path.GetFileName(path), StringComparison.OrdinalIgnoreCase));

    private sealed record Listing(string[]? Assets, string[]? Scenes);
}
