namespace Harrowmere.Tables;

/// <summary>The build step that turns the table sources into the shipped archive.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [string sourceFolder, string archivePath])
        {
            Console.Error.WriteLine("Usage: Harrowmere.Tables SOURCE_FOLDER ARCHIVE");
            return 2;
        }

        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(sourceFolder, errors);
        errors.ForEach(Console.Error.WriteLine);
        if (errors.Count > 0)
            return 1;

        AtomicFile.Write(archivePath, ShippedArchive.Pack(TableWriter.Write(tables)));
        return 0;
    }
}
