namespace Zandrofex.Game.PlayerData;

/// <summary>Turns string ids into texts in the player's language. Its state is static; the component holds the tables.</summary>
public sealed partial class LocalisationManager : Component
{
    private const string USE_SYSTEM_LANGUAGE = "SYSTEM_LANGUAGE";
    private const string LanguageCodeKey = "LANGUAGE_CODE";

    public List<LanguageDefinition> languages = [];

    /// <summary>For a device whose language no definition matches.</summary>
    public TextAsset? defaultLanguageAsset;

    /// <summary>Texts common to all languages, loaded first.</summary>
    public TextAsset? globalStringsAsset;

    private static readonly LanguageDefault defaultLanguage = new();
    private static bool useSystemLangage = true;

    /// <summary>Gives the new language's code once its table is loaded.</summary>
    public static event Action<string>? onLanguageChanged;

    public enum AlphabetType
    {
        Latin,
        Cyrilic,
        ChineseGlyphs,
    }

    public static LocalisationManager? instance { get; private set; }

    public static string currentLanguageCode { get; private set => App.Language = field = value; } = "";

    public static LanguageDefault DefaultLanguage => defaultLanguage;

    private static List<LanguageDefinition> Definitions => instance?.languages ?? [];

    public static string GetCurrentLanguageCode() => currentLanguageCode;

    /// <summary>The table for a device: by its exact code, else by its bare language, else the default one.</summary>
    public static TextAsset? GetLanguageAsset(string language, string languageCode)
    {
        var match = Definitions.Find(definition => definition.languageCode == languageCode)
            ?? Definitions.FindLast(definition => definition.defaultForLanguage == language);
        return match?.languageAsset ?? instance?.defaultLanguageAsset;
    }

    public static TextAsset? GetLanguageAsset(string languageCode) =>
        Definitions.Find(definition => definition.languageAsset.Name == languageCode)?.languageAsset;

    /// <summary>The choice is kept by the next <see cref="LoadSaveManager.Save"/>.</summary>
    public static void ChangeLanguage(TextAsset? jsonLanguage)
    {
        if (jsonLanguage is not null)
            ChangeLanguage(jsonLanguage.Name, ParseTable(jsonLanguage));
    }

    public static void ChangeLanguage(Language languageDefinition) => ChangeLanguage(languageDefinition.debugString, languageDefinition.GetStrings());

    public static void ChangeLanguage(string languageCode, List<StringPair> strings)
    {
        useSystemLangage = languageCode == App.SystemLanguage;
        currentLanguageCode = languageCode;
        LoadStrings(languageCode, strings);
        onLanguageChanged?.Invoke(languageCode);
    }

    public static void OnLoad()
    {
        var choice = GlobalDataManager.GetString(LanguageCodeKey, USE_SYSTEM_LANGUAGE);
        var deviceTable = GetLanguageAsset(App.SystemLanguage.Split('_')[0], App.SystemLanguage);
        var chosenTable = GetLanguageAsset(choice);
        useSystemLangage |= chosenTable is null;
        ChangeLanguage(chosenTable ?? deviceTable);
        useSystemLangage |= choice == USE_SYSTEM_LANGUAGE;
    }

    public static void OnSave() => GlobalDataManager.SetString(LanguageCodeKey, useSystemLangage ? USE_SYSTEM_LANGUAGE : currentLanguageCode);

    protected override void OnCreate()
    {
        instance = this;
        LoadStrings(globalStringsAsset);
        OnLoad();
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onPreSave += OnSave;
    }

    /// <summary>A language that the player can choose.</summary>
    public sealed class LanguageDefinition
    {
        public AlphabetType characterSet;

        /// <summary>The language and region that select this entry exactly, such as "zh_CN".</summary>
        public string languageCode = "";

        /// <summary>The bare language, such as "zh", for which this entry stands in.</summary>
        public string defaultForLanguage = "";

        public TextAsset languageAsset = null!;
    }
}
