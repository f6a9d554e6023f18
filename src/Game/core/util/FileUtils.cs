using System.Text.RegularExpressions;

/// <summary>
/// Searches that add what they find to a list. An error, such as a missing folder, just ends the search.
/// </summary>
public static class FileUtils
{
    /// <summary>The files in the folder and below it whose names match a wildcard pattern.</summary>
    public static void searchAllFiles(string dirPath, string pattern, List<FileInfo> container) =>
        Search(dirPath, folder => folder.EnumerateFiles(pattern, SearchOption.AllDirectories), container);

    /// <summary>The folder's own files whose names match a regular expression.</summary>
    public static void searchMatchedFiles(string dirPath, string reg_pattern, List<FileInfo> container) =>
        Search(dirPath, folder => Matching(folder.EnumerateFiles(), reg_pattern), container);

    /// <summary>The folder's own sub-folders whose names match a regular expression.</summary>
    public static void searchMatchedDirectory(string dirPath, string reg_pattern, List<DirectoryInfo> container) =>
        Search(dirPath, folder => Matching(folder.EnumerateDirectories(), reg_pattern), container);

    private static IEnumerable<T> Matching<T>(IEnumerable<T> entries, string pattern)
        where T : FileSystemInfo => entries.Where(entry => Regex.IsMatch(entry.Name, pattern));

    private static void Search<T>(string dirPath, Func<DirectoryInfo, IEnumerable<T>> find, List<T> container)
    {
        try
        {
            container.AddRange(find(new DirectoryInfo(dirPath)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // What was found up to here stays in the list.
        }
    }
}
