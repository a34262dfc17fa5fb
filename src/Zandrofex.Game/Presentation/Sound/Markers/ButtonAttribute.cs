namespace Zandrofex.Game.Presentation;

/// <summary>Marks a flag that an editing tool would show as a button with this caption.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string text) : Attribute
{
    public readonly string text = text;
}
