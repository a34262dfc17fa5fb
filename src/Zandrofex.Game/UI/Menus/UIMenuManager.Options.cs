namespace Zandrofex.Game.UI;

public sealed partial class UIMenuManager
{
    /// <summary>Selects which of a menu's transitions play.</summary>
    public enum TransitionType
    {
        Forward,
        Back,
        ForwardAlternative,
    }

    public enum StackOptions
    {
        Push,
        Pop,
        Clear,
    }

    /// <summary>Which of the outgoing and the incoming menu play their clips.</summary>
    public enum TransitionOptions
    {
        TransitionBoth,
        TransitionOnOnly,
        TransitionOffOnly,
        BothInstant,
    }
}
