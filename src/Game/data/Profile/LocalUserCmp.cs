/// <summary>Compares and copies profiles without their medals.</summary>
public static class LocalUserCmp
{
    /// <summary>
    /// Profiles that differ only in medals count as equal, so PlayerProxy.changeParam queues a
    /// raised medal's save itself.
    /// </summary>
    public static bool Compare(LocalUser a, LocalUser b) =>
        a.mute == b.mute && a.level == b.level && a.levelPractice == b.levelPractice;

    /// <summary>
    /// The copy's levelMedal is empty, so PlayerProxy.Snapshot fills it before the copy is written.
    /// </summary>
    public static LocalUser CheapCopy(LocalUser a) =>
        new() { mute = a.mute, level = a.level, levelPractice = a.levelPractice };
}
