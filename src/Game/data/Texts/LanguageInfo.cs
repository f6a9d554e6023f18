/// <summary>The texts of the "do you like this game?" popup in one language.</summary>
public sealed record LanguageInfo(string giveHints, string inviteLanguage, string laterHints, string toEvaluate);
