using Harrowmere.Content;
using Korvel;

namespace Harrowmere.Tests;

public class SoundTests
{
    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    [Fact]
    public void EveryNamedSoundHasARecipe()
    {
        string[] prefixes = ["SE_", "UI_", "BGM_", "AMB_", "VO_", "gun_", "wep_", "clip_", "enemy_"];
        List<string> names = [.. typeof(GlobalConstans).GetFields()
            .Where(field => field.IsLiteral && field.Name.Equals(field.GetRawConstantValue()))
            .Select(field => field.Name)
            .Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))];

        Assert.Contains("Amb_Canyon", names);
        Assert.All(names, name => Assert.NotNull(Catalog.Find(SoundBook.Folder + name)));
    }

    [Fact]
    public void EverySoundIsAudibleDoesNotClipAndEndsOrLoopsWithoutAClick()
    {
        List<SoundClip> clips =
        [
            .. Catalog.Resources.Where(found => found.Type == typeof(SoundClip))
            .Select(found => (SoundClip)found.Content!),
        ];
        clips.ForEach(clip => clip.Prepare());

        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.True(Array.TrueForAll(samples, float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.72f);
            if (clip.IsSeamless)
                Assert.InRange(
                    MathF.Abs(samples[0] - samples[^2]),
                    0,
                    1e-3f + 1.5f * SteepestStep([.. samples[^400..]], [.. samples[..400]]));
            else
                Assert.InRange(samples[^200..].Max(MathF.Abs), 0, 2e-3f);
        });
        Assert.True(clips.Single(clip => clip.Name == "BGM_LOBBY") is { IsSeamless: true, Length: >= 30 });
    }

    private static float SteepestStep(params float[][] stretches) =>
        stretches.Max(stretch => stretch.Zip(stretch.Skip(2), (first, second) => MathF.Abs(second - first)).Max());
}
