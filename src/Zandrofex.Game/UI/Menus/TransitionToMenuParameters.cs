/*
 * Holds the four arguments that UIMenuManager.TransitionToMenu unpacks and passes to its longer
 * overload.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>A change of menu as one argument, for a bound call.</summary>
public sealed class TransitionToMenuParameters
{
    public string menuName = "";
    public TransitionType transitionType;
    /// <summary>
    /// Pop replaces the top entry: the manager drops one, then adds the new menu, so a stack of
    /// three stays at three.
    /// </summary>
    public StackOptions stackOption = StackOptions.Pop;
    public TransitionOptions transitionOption;

    public TransitionToMenuParameters()
    {
    }

    public TransitionToMenuParameters(string menuName, TransitionType transitionType, StackOptions stackOption, TransitionOptions transitionOption)
    {
        this.menuName = menuName;
        this.transitionType = transitionType;
        this.stackOption = stackOption;
        this.transitionOption = transitionOption;
    }
}
