namespace Zandrofex.Game.PlayerData;

/// <summary>The built-in English table. Its texts are the resources in one folder, so that they are written in one place only.</summary>
public sealed class LanguageDefault : Language
{
    /// <summary>The tables in this resource folder are joined in the order of their registration.</summary>
    public const string ResourceFolder = "DefaultLanguage";

    public override List<StringPair> GetStrings() =>
        [.. ResourceFolders.LoadAll<TextAsset>(ResourceFolder).SelectMany(LocalisationManager.ParseTable)];
}
