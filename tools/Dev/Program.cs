using Harrowmere.App;
using Harrowmere.Dev;

if (args is not ["check"])
{
    Console.Error.WriteLine("Usage: dev.sh check");
    return 2;
}

DirectoryInfo data = Directory.CreateTempSubdirectory("harrowmere-");
try
{
    using var game = new HeadlessGame(new GameOptions { DataFolder = data.FullName });
    return CheckVerb.Run(Console.Out);
}
finally
{
    data.Delete(recursive: true);
}
