using System.Globalization;
using System.Runtime.CompilerServices;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// Rules that table rows must obey. Every class derived from this one is found and run. A problem names the row that
/// <see cref="Each" /> is visiting and quotes the expression that was tested.
/// </summary>
public abstract class RuleSet
{
    private ProblemLog log = null!;

    protected TableData Tables { get; private set; } = null!;

    protected Catalog Catalog { get; private set; } = null!;

    /// <summary>The campaign's levels with what they ask of the player, as their rows were made.</summary>
    protected IReadOnlyList<Harrowmere.Tables.Campaign.LevelReckoning> Campaign { get; private set; } = [];

    /// <summary>Where the rows were written, for problems that point at a source's line.</summary>
    protected Harrowmere.Tables.RowPlaces Places { get; private set; } = new();

    public static void CheckAll(
        TableData tables,
        Catalog catalog,
        ProblemLog log,
        IReadOnlyList<Harrowmere.Tables.Campaign.LevelReckoning>? campaign = null,
        Harrowmere.Tables.RowPlaces? places = null)
    {
        foreach (Type type in typeof(RuleSet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RuleSet))))
            ((RuleSet)Activator.CreateInstance(type)!).Run(tables, catalog, log, campaign, places);
    }

    /// <summary>Runs these rules alone.</summary>
    public void Run(
        TableData tables,
        Catalog catalog,
        ProblemLog log,
        IReadOnlyList<Harrowmere.Tables.Campaign.LevelReckoning>? campaign = null,
        Harrowmere.Tables.RowPlaces? places = null)
    {
        (Tables, Catalog, this.log) = (tables, catalog, log);
        Campaign = campaign ?? [];
        Places = places ?? new();
        log.Context = "";
        Log.Guard(Check);
    }

    protected abstract void Check();

    /// <summary>The whole numbers in a text, whatever separates them.</summary>
    protected static int[] Numbers(string text) =>
    [
        .. text.Split(['#', '|', '&', ':'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>Runs rules on every row. An exception, such as from a malformed text, is that row's problem.</summary>
    protected void Each<TRow>(IEnumerable<TRow> rows, Action<TRow> rules) where TRow : class
    {
        RowSchema schema = RowSchema.Of<TRow>();
        Each(rows, row => $"{schema.TableName} {schema.IdOf(row)}", rules);
    }

    /// <summary>Runs rules on every item, each problem named after the item.</summary>
    protected void Each<T>(IEnumerable<T> items, Func<T, string> name, Action<T> rules)
    {
        foreach (T item in items)
        {
            log.Context = name(item);
            Log.Guard(item, rules);
        }

        log.Context = "";
    }

    /// <summary>Without a text of its own, the problem quotes the condition.</summary>
    protected void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            log.Add($"expected {rule}");
    }

    /// <summary>A problem that names the file and line of the row that it is about, where a source wrote the row.</summary>
    protected void RequireOf<TRow>(int id, bool holds, string problem) where TRow : class
    {
        if (!holds)
            log.Add(Places.Of<TRow>(id) is var (file, line) ? $"{file}({line},1): {problem}" : problem);
    }

    /// <summary>A problem in words of its own, such as one that names the line of a source.</summary>
    protected void Problem(string problem) => log.Add(problem);

    protected void Refers<TRow>(
        IEnumerable<int> ids, List<TRow> table, [CallerArgumentExpression(nameof(ids))] string source = "")
        where TRow : class
    {
        RowSchema schema = RowSchema.Of<TRow>();
        Table indexed = Tables.Tables.First(candidate => candidate.Rows == table);
        foreach (int id in ids.Where(id => !indexed.Has(id)))
            log.Add($"{source} names {schema.TableName} {id}, which does not exist");
    }

    protected void Refers<TRow>(int id, List<TRow> table, [CallerArgumentExpression(nameof(id))] string source = "")
        where TRow : class => Refers([id], table, source);

    /// <summary>For a column in which 0 means none.</summary>
    protected void MayRefer<TRow>(int id, List<TRow> table, [CallerArgumentExpression(nameof(id))] string source = "")
        where TRow : class => Refers(id == 0 ? [] : [id], table, source);

    /// <summary>For a text column that holds the id of a Language row.</summary>
    protected void NamesText(string id, [CallerArgumentExpression(nameof(id))] string source = "") =>
        Refers(int.Parse(id, CultureInfo.InvariantCulture), Tables.Language, source);

    /// <summary>An empty name, or "none", names nothing.</summary>
    protected void NamesResource(string folder, string name)
    {
        if (name is not ("" or "none") && Catalog.Find(folder + name) is null)
            log.Add($"there is no resource \"{folder}{name}\"");
    }

    protected void NamesSounds(params string[] names)
    {
        foreach (string name in names)
            NamesResource("Sound/", name);
    }
}
