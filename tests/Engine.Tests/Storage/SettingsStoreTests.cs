/*
 * Tests SettingsStore by saving values to a JSON file in a temporary folder and reading them
 * through a second store, then by opening files whose content it must refuse.
 */
namespace Harrowmere.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSurviveAndAnotherKindReadsAsTheFallback()
    {
        var store = new SettingsStore(FilePath);
        store.Set("count", int.MaxValue);
        store.Set("share", 0.1f);
        store.Set("name", "Ærin \"the\" hunter");
        store.Save();

        // A new store has only the file to read from, so the values below prove the round trip
        // through disk.
        store = new SettingsStore(FilePath);
        Assert.Equal(
            (int.MaxValue, 0.1f, "Ærin \"the\" hunter"),
            (store.GetInt("count"), store.GetFloat("share"), store.GetText("name")));
        Assert.Equal(-1, store.GetInt("name", -1));
    }

    /// <summary>
    /// Empty, cut short, an array at the root, and an object as a value. The last is valid JSON
    /// with a good "a", yet "a" must not be kept: one bad value refuses the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    public void ADamagedFileIsSetAside(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.False(new SettingsStore(FilePath).Has("a"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }
}
