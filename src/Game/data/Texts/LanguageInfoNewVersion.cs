/// <summary>The texts of the rating, gift and video-reward popups in one language.</summary>
public sealed record LanguageInfoNewVersion(
    string giveHints,
    string inviteLanguage,
    string laterHints,
    string toEvaluate,
    string goStore,
    string rateOnStore,
    string acknowledgments,
    string congratulation,
    string equip,
    string watchingVideo,
    string adsPreparing,
    string watchVideoGetAdvancedWeapons,
    string watchingVideoRewards);
