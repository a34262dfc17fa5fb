namespace Zandrofex.Content.Worlds;

/// <summary>Marks a class whose cached models, templates and sounds serve the stages of one world only. See <see cref="WorldShelf"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OfWorldAttribute(World world) : Attribute
{
    public World World => world;
}
