namespace Zandrofex.Game.Actors;

/// <summary>Marks a bonus jet. All that it does comes from its clips.</summary>
public sealed class BonusJet : Component;
