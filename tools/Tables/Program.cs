/*
 * Compiles the source folder and writes the packed archive only if no fatal fault was found.
 * Faults that merely leave a level out go to standard output and do not stop the build. The exit
 * code is 0 for success, 1 for fatal faults and 2 for wrong arguments.
 */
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
        foreach (SourceError error in errors.Where(error => error.LeavesLevelOut))
            Console.WriteLine(error.Notice());
        List<SourceError> fatal = [.. errors.Where(error => !error.LeavesLevelOut)];
        fatal.ForEach(Console.Error.WriteLine);
        if (fatal.Count > 0)
            return 1;

        AtomicFile.Write(archivePath, ShippedArchive.Pack(TableWriter.Write(tables)));
        return 0;
    }
}
