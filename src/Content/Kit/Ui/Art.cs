using System.Text.RegularExpressions;

namespace Harrowmere.Content;

/// <summary>The sprites under art/. The file art/icons/coin.svg is the resource "Sprites/icons/coin".</summary>
public static class Art
{
    private const string Folder = "Sprites/";

    /// <param name="path">Below art/ and without the extension.</param>
    public static Sprite Get(string path) => Assets.Require<Sprite>(Folder + path);

    /// <summary>One of a family such as "bars/fill-amber" and "bars/fill-sky".</summary>
    public static Sprite Get(string family, Hue hue) => Get($"{family}-{hue}");

    public static Sprite Icon(string name) => Get("icons/" + name);

    /// <summary>An icon drawn anew with a larger natural size, for holders that show a sprite at that size.</summary>
    public static Sprite IconAt(string name, int size)
    {
        string svg = Text(Folder + "icons/" + name);
        int start = svg.IndexOf("<svg", StringComparison.Ordinal);
        int end = svg.IndexOf('>', start);
        string root = Regex.Replace(svg[start..end], "(?<=\\s)(width|height)=\"[^\"]*\"", side => $"{side.Groups[1]}=\"{size}\"");
        return Sprite.FromSvg(svg[..start] + root + svg[end..], name);
    }

    /// <summary>The sprite at a path, or none, where its absence is no fault.</summary>
    public static Sprite? Optional(string path) => Assets.Has(Folder + path) ? Get(path) : null;

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (string name in typeof(Art).Assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(Folder, StringComparison.Ordinal))
                catalog.Add(name.Replace('\\', '/'), () => Read(name));
        }
    }

    private static Sprite Read(string name) => Sprite.FromSvg(Text(name));

    private static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
