namespace Zandrofex.Platform.Scenes;

/// <summary>Marks a non-public field, or with <c>[field: Authored]</c> a property, as one that copies inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
