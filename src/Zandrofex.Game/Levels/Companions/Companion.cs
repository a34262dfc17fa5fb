/*
 * Holds one companion's assets, and statically which companion is current and which type of figure
 * was last requested. Sounds and text ids go through the static methods to the current companion,
 * while figures and portraits come from the instance asked. GetCompanionAsset should run before
 * GetPopupAvatar, because it sets the type by which the portrait is chosen.
 */
namespace Zandrofex.Game.Levels;

/// <summary>The character who briefs the hero: her figures, portraits, lines and voice. Without a current one she is silent.</summary>
public sealed class Companion : Component
{
    private const string DefaultPrefix = "ID_GIRLFRIEND_";
    private const string PrefixPlaceholder = "COMPANION_";

    public SceneObject briefingCompanionAsset = null!;
    public SceneObject holidayCompanionAsset = null!;
    public Material popupAvatarHappy = null!;
    public Material popupAvatarDistressed = null!;
    public Material popupHolidayAvatarHappy = null!;
    public Material popupHolidayAvatarDistressed = null!;
    public string stringIdPrefix = DefaultPrefix;
    public SoundEffectDefinition? talkSound;
    public SoundEffectDefinition? gaspSound;
    public SoundEffectDefinition? shockSound;
    public SoundEffectDefinition? sighSound;

    public static Companion? CurrentCompanion { get; private set; }

    /// <summary>The figure last asked for, which the portraits follow.</summary>
    public static CompanionType CurrentCompanionType { get; private set; }

    /// <summary>
    /// Passing null keeps the present companion, so this method can replace her but not clear her.
    /// </summary>
    public static void SetCurrentCompanion(Companion? newCompanion) => CurrentCompanion = newCompanion.OrNull() ?? CurrentCompanion;

    public static Companion? GetCurrentCompanion() => CurrentCompanion;

    public static string GetStringIDPrefix() => CurrentCompanion?.stringIdPrefix ?? DefaultPrefix;

    /// <summary>Turns the id of a line for any companion into that of the current one's.</summary>
    public static string ProcessString(string process) => process.Replace(PrefixPlaceholder, GetStringIDPrefix(), StringComparison.Ordinal);

    public static void PlaySound(CompanionSounds sound)
    {
        // A missing companion, an unassigned sound and an unknown value all end as null, which
        // plays nothing.
        var voice = sound switch
        {
            CompanionSounds.Talk => CurrentCompanion?.talkSound,
            CompanionSounds.Shock => CurrentCompanion?.shockSound,
            CompanionSounds.Gasp => CurrentCompanion?.gaspSound,
            CompanionSounds.Sigh => CurrentCompanion?.sighSound,
            _ => null,
        };
        if (voice is not null)
            SoundEffectManager.PlayUISound(voice);
    }

    public static void PlayTalkSound() => PlaySound(CompanionSounds.Talk);

    public static void PlayGaspSound() => PlaySound(CompanionSounds.Gasp);

    public static void PlayShockSound() => PlaySound(CompanionSounds.Shock);

    public static void PlaySighSound() => PlaySound(CompanionSounds.Sigh);

    public SceneObject GetCompanionAsset(CompanionType type)
    {
        // This lookup has a side effect: it switches later portraits, whichever companion they are
        // asked of, to the same type.
        CurrentCompanionType = type;
        return type == CompanionType.Holiday ? holidayCompanionAsset : briefingCompanionAsset;
    }

    /// <summary>
    /// The last arm serves the ordinary briefing portrait and also any combination not listed, so a
    /// new enum value shows the happy one until it gets an arm.
    /// </summary>
    public Material GetPopupAvatar(PopupAvatarType avatar) => (CurrentCompanionType, avatar) switch
    {
        (CompanionType.Holiday, PopupAvatarType.Default) => popupHolidayAvatarHappy,
        (CompanionType.Holiday, PopupAvatarType.Distressed) => popupHolidayAvatarDistressed,
        (CompanionType.Briefing, PopupAvatarType.Distressed) => popupAvatarDistressed,
        _ => popupAvatarHappy,
    };
}

/// <summary>
/// Briefing is the zero value, so portraits use it until a figure has been requested.
/// </summary>
public enum CompanionType
{
    Briefing,
    Holiday,
}

public enum CompanionSounds
{
    Talk,
    Shock,
    Gasp,
    Sigh,
}

public enum PopupAvatarType
{
    Default,
    Distressed,
}
