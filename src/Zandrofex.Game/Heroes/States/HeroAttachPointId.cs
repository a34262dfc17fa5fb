namespace Zandrofex.Game.Heroes;

/// <summary>The nodes of the hero's body that things hang on. The nodes carry these names.</summary>
public enum HeroAttachPointId { Helmet, Head, Chest, Hip, WeaponAttachLeft, WeaponAttachRight, Shoulder_Left, Shoulder_Right, Count }
