namespace Zandrofex.Game.Heroes;

/// <summary>The layers of an outfit, from the skin outwards. The robot suit is worn only while invincible.</summary>
public enum ArmourPieceId { Naked, Pants, Kevlar, Helmet, RoboVexmor, Count }
