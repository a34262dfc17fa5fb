namespace Zandrofex.Platform.Scenes;

/// <summary>A named text, such as a language table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
