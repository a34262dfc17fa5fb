namespace Zandrofex.Platform.Scenes;

/// <summary>Marks a public field as run-time state, which starts fresh in a copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RunTimeAttribute : Attribute;
