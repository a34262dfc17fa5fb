namespace Zandrofex.Platform.Scenes;

/// <summary>
/// Lower orders are created and updated first; equal ones in the order in which they were enabled.
/// The default is 0 for the game's components and <see cref="Engine"/> for the engine's own.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public const int Engine = -1000;

    public int Order => order;
}
