namespace Zandrofex.Game.PlayerData;

/// <summary>A developer's note of which labels should be able to draw an alphabet. It checks nothing itself.</summary>
public sealed class LanguageCharacterSetTest : Component
{
    public LocalisationManager? localisationManager;
    public LocalisationManager.AlphabetType testAlphabet;
    public Label[] fonts = [];
    public string[] missingCharacters = [];
}
