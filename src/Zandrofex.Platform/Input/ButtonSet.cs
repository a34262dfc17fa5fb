namespace Zandrofex.Platform.Input;

/// <summary>Up to 64 buttons: which are held, and which changed in this frame.</summary>
internal sealed class ButtonSet
{
    private ulong held;
    private ulong changed;

    public bool AnyChanged => changed != 0;

    public bool IsHeld(int button) => (held >> button & 1) != 0;

    public bool HasChanged(int button) => (changed >> button & 1) != 0;

    public void BeginFrame() => changed = 0;

    /// <summary>False if the button has already changed in this frame, so that this change must wait for the next.</summary>
    public bool TrySet(int button, bool down)
    {
        if (IsHeld(button) == down)
            return true;
        if (HasChanged(button))
            return false;
        held ^= 1UL << button;
        changed |= 1UL << button;
        return true;
    }
}
