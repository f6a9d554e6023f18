namespace Harrowmere.Tables;

/// <summary>Makes the rows that the game ships from their sources.</summary>
public static class TableCompiler
{
    /// <summary>The folder beside the tables that holds the descriptions of the campaign's levels.</summary>
    public const string CampaignFolder = "campaign";

    /// <summary>Reads one CSV file for each table. The result is complete only if no error was added.</summary>
    public static TableData Compile(string sourceFolder, List<SourceError> errors) =>
        Compile(sourceFolder, errors, out _);

    /// <summary>
    /// Reads one CSV file for each table, and adds the rows of the campaign's levels, made from their descriptions.
    /// </summary>
    public static TableData Compile(
        string sourceFolder, List<SourceError> errors, out IReadOnlyList<Campaign.LevelReckoning> campaign)
    {
        var tables = new TableData();
        var unread = Directory.GetFiles(sourceFolder, "*.csv").Order(StringComparer.Ordinal).ToList();
        foreach (Table table in tables.Tables)
        {
            string path = Path.Combine(sourceFolder, table.Schema.TableName + ".csv");
            if (unread.Remove(path))
                new CsvSource(path, table, errors).Read(File.ReadAllLines(path));
            else
                errors.Add(new SourceError(path, 1, 1, "the file is missing"));
        }

        errors.AddRange(unread.Select(path => new SourceError(path, 1, 1, "no table has this name")));
        FieldShapeRows.Add(tables, Content.FieldDeclaration.All, sourceFolder, errors);
        campaign = Campaign.LevelDerivation.Derive(ReadCampaign(sourceFolder, errors), tables, errors);
        tables.Language.ForEach(FillWithEnglish);
        tables.BuildIndexes();
        return tables;
    }

    private static List<Campaign.LevelPlan> ReadCampaign(string sourceFolder, List<SourceError> errors)
    {
        string folder = Path.Combine(sourceFolder, CampaignFolder);
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
                .SelectMany(path => new Campaign.CampaignSource(path, errors).Read(File.ReadAllLines(path)).Levels),
        ];
    }

    /// <summary>The game shows an untranslated text as empty: it has no fallback of its own.</summary>
    private static void FillWithEnglish(LanguageDefine text)
    {
        foreach (Column column in RowSchema.Of<LanguageDefine>().Columns)
        {
            if (column.Get(text) is "")
                column.Put(text, text.en);
        }
    }
}
