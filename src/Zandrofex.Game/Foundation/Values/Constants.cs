/*
 * Groups the strings that select resource folders, tags, layers, bones and tutorial flags. The
 * class is partial and also holds the menu, popup and shader names. Being const, the values are
 * copied at compile time into the code that uses them, so an assembly built apart keeps the old
 * value until it is rebuilt.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The fixed names by which rules and content find each other.</summary>
public static partial class Constants
{
    public static class ResourceFolders
    {
        public const string ObjectPools = "ObjectPools";
        public const string SharedParticleSystems = "SharedParticles";
        public const string Weapons = "Weapons";
        public const string ArmouryItems = "ArmouryItems";
        public const string LevelDefinitions = "LevelDefinitions";
    }

    public static class Tags
    {
        /// <summary>
        /// CameraVignette looks for its camera under this tag by default, through
        /// CachedUniqueTagObjectMap.
        /// </summary>
        public const string UICamera = "UICamera";
    }

    public static class Layers
    {
        public const string Default = "Default";
        public const string Disabled = "Disabled";
        public const string UI = "UI";
        public const string TransparentFX = "TransparentFX";
        /// <summary>
        /// The space is part of the layer's name; without it a lookup would not match.
        /// </summary>
        public const string IgnoreRaycast = "Ignore Raycast";
        public const string Hero = "Hero";
        public const string Enemy = "Enemy";
        public const string EnemyDangerBullet = "EnemyDangerBullet";
        public const string BulletTravel = "BulletTravel";
        public const string EnemyBulletTravel = "EnemyBulletTravel";
        public const string PodiumBackground = "PodiumBackground";
        public const string HeroCover = "HeroCover";
        public const string UIPopup = "UIPopup";
        public const string UIOverlay = "UIOverlay";

        // The UI's layers are read through their bands (UIBands), which give their order; these are only their names.
        public const string HUD = "HUD";
        public const string UILoading = "UILoading";
        public const string UICovered = "UICovered";
        public const string UICoveredLower = "UICoveredLower";
        public const string UICoveredLowest = "UICoveredLowest";
        /// <summary>
        /// A number and not a name, so it cannot go where the strings above are expected.
        /// </summary>
        public const int HeroTriggerLayerInt = 2;
    }

    public static class HackStrings
    {
        public const string HackQuad = "<quad material=1 x=0 y=0 width=0 />";
    }

    public static class Animations
    {
        public const string MirrorToken = "Mirror";
    }

    public static class HeroBones
    {
        /// <summary>
        /// The left value begins with Wapon and the right with Weapon, so neither can be made from
        /// the other by swapping the side.
        /// </summary>
        public const string WeaponAttatchLeft = "WaponAttatchLeft";
        public const string WeaponAttatchRight = "WeaponAttatchRight";
        /// <summary>
        /// AimOrigin and RootNode name a role, and the value names the bone that fills it, so
        /// choosing another bone changes only the value.
        /// </summary>
        public const string AimOrigin = "Chest";
        public const string RootNode = "Hip";
    }

    public static class InAppPurchaseIds
    {
        public const string RewardDoubler = "RewardDoubler";
    }

    public static class TutorialFlags
    {
        /// <summary>
        /// Each flag's value equals its identifier, so renaming one side alone breaks that match.
        /// </summary>
        public const string TUTORIAL_LEVEL = "TUTORIAL_LEVEL";
        public const string TUTORIAL_WEAPON_AUTOMATIC = "TUTORIAL_WEAPON_AUTOMATIC";
        public const string TUTORIAL_DANGER_SHOT = "TUTORIAL_DANGER_SHOT";
        public const string TUTORIAL_GRENADE = "TUTORIAL_GRENADE";
        public const string TUTORIAL_HOSTAGE_RESCUE = "TUTORIAL_HOSTAGE_RESCUE";
        public const string TUTORIAL_JUMP = "TUTORIAL_JUMP";
        public const string TUTORIAL_MISSILE = "TUTORIAL_MISSILE";
        public const string TUTORIAL_REVIVE = "TUTORIAL_REVIVE";
        public const string TUTORIAL_GAME_COMPLETE = "TUTORIAL_GAME_COMPLETE";
    }
}
