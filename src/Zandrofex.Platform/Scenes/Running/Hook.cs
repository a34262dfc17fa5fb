namespace Zandrofex.Platform.Scenes;

/// <summary>The moments at which a component is called. The per-frame phases come first.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    FrameEnd,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    AppPause,
    AppFocus,
    AppQuit,
}
