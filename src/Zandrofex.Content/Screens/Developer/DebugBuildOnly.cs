namespace Zandrofex.Content.Screens;

/// <summary>Removes its part of a screen from a release build.</summary>
public sealed class DebugBuildOnly : Component
{
    protected override void OnCreate() => DebugZandrofex.RemoveOutsideDebugBuild(this);
}
