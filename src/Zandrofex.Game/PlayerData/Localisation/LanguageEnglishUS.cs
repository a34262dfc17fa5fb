namespace Zandrofex.Game.PlayerData;

/// <summary>American English, which has no texts of its own.</summary>
public sealed class LanguageEnglishUS() : Language("ENG_", "EnglishUS");
