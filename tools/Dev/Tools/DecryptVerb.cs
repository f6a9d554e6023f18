using System.Text.Json;
using QV.Test;

namespace Harrowmere.Dev;

/// <summary>The "decrypt" verb: writes the tables of a folder's packed "2.res" into "config.txt" beside it.</summary>
public static class DecryptVerb
{
    public static int Run(string folder, TextWriter output)
    {
        string packed = Path.Combine(folder, DecryptConfig.PackedFile);
        if (!File.Exists(packed))
        {
            Console.Error.WriteLine($"There is no {packed}.");
            return App.CommandLine.Failure;
        }

        // It runs no game, which would read the environment's settings under their prefix.
        AppConfig.VariablePrefix = App.GameHost.VariablePrefix;
        int? tables = DecryptConfig.DecryptPackedConfig(folder);
        if (tables is null)
            Console.Error.WriteLine($"{packed} does not open with the pass text: nothing was written.");
        output.WriteLine(JsonSerializer.Serialize(new
        {
            tables = tables ?? 0,
            written = tables is null ? null : Path.Combine(folder, DecryptConfig.OutputFile),
        }));
        return tables is null ? App.CommandLine.Failure : 0;
    }
}
