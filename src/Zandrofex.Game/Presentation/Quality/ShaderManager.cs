using System.Runtime.CompilerServices;

namespace Zandrofex.Game.Presentation;

/// <summary>Has the game's shader property names turned into ids at start-up, instead of on their first use.</summary>
public sealed class ShaderManager : Component
{
    protected override void OnCreate() => RuntimeHelpers.RunClassConstructor(typeof(Constants.ShaderProperties).TypeHandle);
}
