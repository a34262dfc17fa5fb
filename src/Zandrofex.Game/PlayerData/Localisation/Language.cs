namespace Zandrofex.Game.PlayerData;

/// <summary>A built-in language table. Unless a subclass says otherwise, each of its public text fields is an entry.</summary>
public class Language(string debugString = "DEF_", string languageName = "Default")
{
    /// <summary>The table's code.</summary>
    public readonly string debugString = debugString;

    public readonly string languageName = languageName;

    public virtual List<StringPair> GetStrings() =>
        [.. LocalisationManager.GetStringFields(this).Select(field => new StringPair(field.Name, (string?)field.GetValue(this) ?? ""))];
}
