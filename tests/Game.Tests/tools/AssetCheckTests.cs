using System.Collections;
using System.Text;
using QV.Test;

namespace Harrowmere.Tests;

public class AssetCheckTests
{
    /// <summary>
    /// A sheet's cells fill rows of its row type in column order; surplus cells at the end are ignored, an enumeration
    /// takes a name or a number, a name without a row type gives none, and a bad cell or a repeated id is refused.
    /// </summary>
    [Theory]
    [InlineData("1;a;Target;2;b;2;", "1:a:Target 2:b:Animal")]
    [InlineData("1;a;Target;2;b", "1:a:Target")]
    [InlineData("", "")]
    [InlineData("x;a;Target;", "Int32 : empty table column")]
    [InlineData("1;a;Sign;", "TargetAssetKind : empty table column")]
    [InlineData("1;a;0;1;b;1;", "The id 1 of TargetAsset comes twice.")]
    public void A_sheet_reads_into_rows_of_its_type(string cells, string expected)
    {
        string read;
        try
        {
            IDictionary rows = StreamComposer.Compose("TargetAsset", new MemoryStream(Encoding.UTF8.GetBytes(cells)))!;
            read = string.Join(' ', rows.Values.Cast<TableHeader_TargetAsset>().Select(row => $"{row.ID}:{row.Asset}:{row.Kind}"));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            read = error.Message;
        }

        Assert.Equal(expected, read);
        Assert.Null(StreamComposer.Compose("Nothing", cells));
    }

    /// <summary>The listed ids that the catalogue has are found by their names and built; the rest are passed over.</summary>
    [Fact]
    public void The_listed_targets_that_the_catalogue_has_are_built() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        Assert.Equal(123, ReadAssetbundles.TargetIds.Length);
        Assert.Equal("Prefabs/Targets/cmsdistancesign@50", ReadAssetbundles.TemplateOf("CmsDistancesign@50"));
        Assert.Null(ReadAssetbundles.TemplateOf("CmsAnimal@HuntLion"));

        List<string> built = ReadAssetbundles.makeUpTarget();

        Assert.Equal(ReadAssetbundles.TargetIds.Where(id => ReadAssetbundles.TemplateOf(id) is not null), built);
        Assert.Contains("CmsBarrel@Barrel", built);
        Assert.Empty(game.TakeFailures());
    });
}
