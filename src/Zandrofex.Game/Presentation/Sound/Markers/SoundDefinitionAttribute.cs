namespace Zandrofex.Game.Presentation;

/// <summary>Marks a field that holds a sound, either a clip or a definition.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundDefinitionAttribute : Attribute;
