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
        string sourceFolder, List<SourceError> errors, out IReadOnlyList<Campaign.LevelReckoning> campaign) =>
        Compile(sourceFolder, errors, out campaign, out _);

    /// <summary>The same, and where each row was written.</summary>
    public static TableData Compile(
        string sourceFolder,
        List<SourceError> errors,
        out IReadOnlyList<Campaign.LevelReckoning> campaign,
        out RowPlaces places)
    {
        var tables = new TableData();
        places = new RowPlaces();
        var unread = Directory.GetFiles(sourceFolder, "*.csv").Order(StringComparer.Ordinal).ToList();
        foreach (Table table in tables.Tables)
        {
            string path = Path.Combine(sourceFolder, table.Schema.TableName + ".csv");
            if (unread.Remove(path))
            {
                var source = new CsvSource(path, table, errors);
                source.Read(File.ReadAllLines(path));
                foreach ((int id, int line) in source.Lines)
                    places.Add(table.Schema.TableName, id, path, line);
            }
            else
                errors.Add(new SourceError(path, 1, 1, "the file is missing"));
        }

        errors.AddRange(unread.Select(path => new SourceError(path, 1, 1, "no table has this name")));
        FieldShapeRows.Add(tables, Content.FieldDeclaration.All, sourceFolder, errors);
        campaign = Campaign.LevelDerivation.Derive(ReadCampaign(sourceFolder, errors), tables, errors);
        foreach (Campaign.LevelPlan plan in campaign.Select(level => level.Plan))
        {
            places.Add(RowSchema.Of<LevelDefine>().TableName, plan.Id, plan.File, plan.Line);
            places.Add(RowSchema.Of<ChallengeDataDefine>().TableName, plan.Id, plan.File, plan.Line);
        }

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
}
