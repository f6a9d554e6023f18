/*
 * Puts each recipe in the catalog as a clip whose samples come from a callback, Record. It looks
 * for kept samples in the shared builds first, and otherwise runs the recipe on a new take,
 * masters it and keeps the result.
 */
namespace Harrowmere.Content;

/// <summary>Registers sound recipes under "Sound/", each mastered to the level of its kind.</summary>
public static class SoundBook
{
    public const string Folder = "Sound/";

    // Peak levels, in decibels below full scale.
    public const float Loud = -3;
    public const float Moderate = -7;
    /// <summary>
    /// Take.Master turns this into a peak of 10^(-12/20), about a quarter of full scale.
    /// </summary>
    public const float Soft = -12;
    public const float Music = -15;
    public const float Faint = -19;

    public static SoundClip Named(string name) => Assets.Require<SoundClip>(Folder + name);

    extension(Catalog catalog)
    {
        public void Sound(string name, float seconds, float level, Action<Take> recipe) =>
            Add(catalog, name, seconds, level, recipe, loops: false);

        public void Loop(string name, float seconds, float level, Action<Take> recipe) =>
            Add(catalog, name, seconds, level, recipe, loops: true);
    }

    private static void Add(Catalog catalog, string name, float seconds, float level, Action<Take> recipe, bool loops)
    {
        catalog.Add(Folder + name, () => SoundClip.OfKept(seconds, Record, isSeamless: loops));

        short[] Record()
        {
            // The module's version id changes with its code, so samples of an older recipe no
            // longer match; the token tells recipes in one module apart.
            string? key = SharedBuilds.IsOn
                ? SharedBuilds.Describe("sound", typeof(Take)).Add(name).Add(seconds).Add(level).Add(loops)
                    .Add(recipe.Method.Module.ModuleVersionId).Add(recipe.Method.MetadataToken).Key()
                : null;
            // Only an entry of exactly one array counts; otherwise the sound is made anew.
            if (key is not null && SharedBuilds.Find(key) is [byte[] kept])
                return SharedBuilds.Values<short>(kept);

            var take = new Take(seconds, loops);
            recipe(take);
            short[] samples = take.Master(level);
            if (key is not null)
                SharedBuilds.Keep(key, [SharedBuilds.Bytes<short>(samples)]);
            return samples;
        }
    }
}
