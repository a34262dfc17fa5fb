namespace Zandrofex.Game.Foundation;

/// <summary>A type for build scripts that must name one and need nothing of it.</summary>
public sealed class EmptyClass;
