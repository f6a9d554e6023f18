using Harrowmere.Tests;

// The test runner never comes here. Tests that need a process of their own start this assembly with a verb.
if (args is [SaveKillTests.ChildVerb, string dataFolder])
    SaveKillTests.SaveUntilKilled(dataFolder);
