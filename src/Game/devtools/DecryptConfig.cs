namespace QV.Test;

/// <summary>Writes every table of the packed file "2.res" of a folder into "config.txt" beside it.</summary>
public static class DecryptConfig
{
    public const string PackedFile = "2.res";
    public const string OutputFile = "config.txt";

    /// <summary>The number of tables written, or null when the file did not open and nothing was written.</summary>
    public static int? DecryptPackedConfig(string folder)
    {
        if (Encryption.ProcessDecryption(Path.Combine(folder, PackedFile), Encryption.Pass) is not { } tables)
            return null;
        var text = new System.Text.StringBuilder();
        foreach ((string name, MemoryStream table) in tables)
            text.Append(name).Append('\t').Append(new StreamReader(table).ReadToEnd()).Append('\n');
        File.WriteAllText(Path.Combine(folder, OutputFile), text.ToString());
        return tables.Count;
    }
}
