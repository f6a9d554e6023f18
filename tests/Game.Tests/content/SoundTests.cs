/*
 * Builds the game's content catalog and judges its sounds by their sample values rather than by
 * ear. SoundTests ties the sound-name constants to catalog entries, then measures the peak and the
 * ending of every SoundClip in the catalog. CreatureVoiceTests looks up the calls listed in Voices
 * and passes their samples to Pitch, which estimates a frequency to hold against the listed range.
 * Samples are interleaved in stereo, left first, so neighbouring moments of one channel lie two
 * indexes apart.
 */
using Harrowmere.Content;
using Korvel;

namespace Harrowmere.Tests;

public class SoundTests
{
    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    [Fact]
    public void EveryNamedSoundHasARecipe()
    {
        // Matching ignores case, so "AMB_" also takes in Amb_Canyon. A new family of sounds goes
        // unchecked until its prefix is added here.
        string[] prefixes = ["SE_", "UI_", "BGM_", "AMB_", "VO_", "gun_", "wep_", "clip_", "enemy_"];
        // Only constants whose value equals their own name count as sound names; a number, or a
        // string that differs from its name, is passed over.
        List<string> names = [.. typeof(GlobalConstans).GetFields()
            .Where(field => field.IsLiteral && field.Name.Equals(field.GetRawConstantValue()))
            .Select(field => field.Name)
            .Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))];

        // One known name proves that the reflection still finds something, since the check below
        // would pass on an empty list.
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
            // The lower bound catches a silent or nearly silent clip, the upper one a clip whose
            // peak comes too near full scale, 1.
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.72f);
            // A loop jumps from its last left sample, [^2], to its first, [0]. That jump may be
            // little more than the steps of the 200 frames on either side: where the steepest is
            // 0.02, the limit is 0.001 + 0.03 = 0.031. A clip that does not loop must instead have
            // died away in its last 100 frames.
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

    /// <summary>
    /// The stretches are measured apart, so the jump from the clip's end to its start never raises
    /// its own limit. Skipping two samples compares a channel with itself, not left with right.
    /// </summary>
    private static float SteepestStep(params float[][] stretches) =>
        stretches.Max(stretch => stretch.Zip(stretch.Skip(2), (first, second) => MathF.Abs(second - first)).Max());
}

/// <summary>What each creature's voice sounds like, from its samples.</summary>
public sealed class CreatureVoiceTests
{
    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    /// <summary>
    /// The hurt and death calls of each species, as its effect row names them, and their least and greatest pitch in
    /// hertz: big beasts are low, the small ones and the birds high.
    /// </summary>
    public static TheoryData<string, float, float> Voices => new()
    {
        { "stag_hurt stag_death", 100, 450 },
        { "boar_hurt boar_death", 100, 1400 },
        { "wolf_hurt wolf_death", 350, 1200 },
        { "bear_hurt bear_death", 60, 200 },
        { "bighorn_hurt bighorn_death", 150, 450 },
        { "cougar_hurt cougar_death", 250, 750 },
        { "zebra_hurt zebra_death", 180, 600 },
        { "gazelle_hurt gazelle_death", 300, 850 },
        { "jaguar_hurt jaguar_death", 80, 230 },
        { "tapir_hurt tapir_death", 600, 1300 },
        { "hippo_hurt hippo_death", 50, 130 },
        { "buffalo_hurt buffalo_death", 70, 170 },
        { "SE_TREX_ROAR", 50, 140 },
        { "SE_RAPTOR_SHRIEK", 500, 1000 },
        { "SE_TRICERATOPS_BELLOW", 80, 160 },
        { "SE_KENTROSAURUS_GRUNT", 90, 200 },
        { "SE_OURANOSAURUS_HONK", 130, 280 },
        { "SE_OVIRAPTOR_CHIRP", 600, 1400 },
        { "SE_PACHYCEPHALOSAURUS_BARK", 170, 380 },
        { "SE_PARASAUROLOPHUS_CALL", 80, 140 },
        { "SE_PROTOCERATOPS_SNORT", 250, 520 },
        { "SE_SPINOSAURUS_ROAR", 55, 160 },
        { "SE_STEGOSAURUS_BELLOW", 55, 120 },
        { "SE_STYRACOSAURUS_BELLOW", 90, 180 },
        { "SE_TROODON_CRY", 450, 950 },
        { "SE_DUCK_QUACK", 300, 600 },
        { "SE_CROW_CAW", 450, 800 },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void EachSpeciesCallsInItsOwnVoice(string calls, float lowest, float highest)
    {
        foreach (string name in calls.Split(' '))
        {
            var clip = (SoundClip)Catalog.Find(SoundBook.Folder + name)!.Content!;
            float[] samples = clip.Samples;
            // The length is checked before the pitch because Pitch needs more than a tenth of a
            // second to find a window.
            Assert.InRange(clip.Length, 0.3f, 2.5f);
            float pitch = Pitch(samples);
            Assert.True(pitch >= lowest && pitch <= highest, $"{name} is pitched at {pitch} Hz.");
        }
    }

    /// <summary>The fundamental of the loudest tenth of a second, by autocorrelation of its left channel.</summary>
    private static float Pitch(float[] samples)
    {
        const int Rate = Mixer.SampleRate, Window = Rate / 10;
        int frames = samples.Length / 2, loudest = 0;
        float best = -1;
        // Windows overlap by three quarters, so a short call is not missed by falling across a
        // border. Starting from an energy of -1 lets even silence choose the first window.
        for (int start = 0; start + Window < frames; start += Window / 4)
        {
            float energy = 0;
            for (int index = start; index < start + Window; index++)
                energy += samples[index * 2] * samples[index * 2];
            if (energy > best)
                (best, loudest) = (energy, start);
        }

        int bestLag = 0;
        float bestScore = float.MinValue;
        // Lags run from short to long, which limits the answer to between 2000 and 40 Hz. The
        // longest lag is a quarter of the window, leaving three quarters of it to compare.
        for (int lag = Rate / 2000; lag <= Rate / 40; lag++)
        {
            float score = 0, norm = 0;
            for (int index = loudest; index + lag < loudest + Window && index + lag < frames; index++)
            {
                score += samples[index * 2] * samples[(index + lag) * 2];
                norm += samples[(index + lag) * 2] * samples[(index + lag) * 2];
            }

            // Longer lags sum fewer products; dividing by the root of the delayed part's energy
            // keeps them comparable, and the tiny term prevents a division by zero in silence.
            score /= MathF.Sqrt(norm + 1e-9f);
            // A wave also matches itself at two or three periods, with nearly the same score. A
            // longer lag must therefore win by 2%: after 1.00 at one period, 1.01 at two is
            // refused, and the pitch is not reported an octave too low.
            if (score > bestScore * 1.02f)
                (bestScore, bestLag) = (score, lag);
        }

        return (float)Rate / bestLag;
    }
}
