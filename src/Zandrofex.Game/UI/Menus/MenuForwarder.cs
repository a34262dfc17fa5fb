/*
 * Passes menu calls on to whichever manager the subclass supplies, and returns the manager's time
 * for a transition or 0 without one. Most menus given as objects are turned into their scene
 * object's name first, so that name has to match what the manager knows.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>Offers a menu manager's operations to bound calls. Without a manager they do nothing and take no time.</summary>
public abstract class MenuForwarder : Component
{
    /// <summary>
    /// Read again on every call, so a manager that appears or goes away later is taken into
    /// account.
    /// </summary>
    protected abstract UIMenuManager? Manager { get; }

    public void ShowMenu(UIMenu? menu, StackOptions stackOption)
    {
        if (menu.Exists())
            ShowMenu(menu.SceneObject.Name, stackOption);
    }

    public void ShowMenu(string menuName, StackOptions stackOption) => Manager?.ShowMenu(menuName, stackOption);

    public float TransitionToMenu(TransitionToMenuParameters parameters) => Manager?.TransitionToMenu(parameters) ?? 0f;

    /// <summary>
    /// Hands the menu over as it is, null included, and leaves that case to the manager. The
    /// overload with three arguments stops at a missing menu instead.
    /// </summary>
    public float TransitionToMenu(UIMenu? menu, TransitionType transitionType, StackOptions stackOption, TransitionOptions transitionOption) =>
        Manager?.TransitionToMenu(menu, transitionType, stackOption, transitionOption) ?? 0f;

    /// <summary>A missing menu changes nothing, where an empty name would clear the screen.</summary>
    public float TransitionToMenu(UIMenu? menu, TransitionType transitionType, StackOptions stackOption) =>
        menu.Exists() ? TransitionToMenu(menu.SceneObject.Name, transitionType, stackOption) : 0f;

    /// <summary>
    /// The overload above that takes a menu without options ends here, and so gets TransitionBoth.
    /// </summary>
    public float TransitionToMenu(
        string menuName, TransitionType transitionType, StackOptions stackOption, TransitionOptions transitionOption = TransitionOptions.TransitionBoth) =>
        Manager?.TransitionToMenu(menuName, transitionType, stackOption, transitionOption) ?? 0f;

    public float TransitionMenuBackground(string backgroundName, TransitionType transitionType, TransitionOptions transitionOption) =>
        Manager?.TransitionMenuBackground(backgroundName, transitionType, transitionOption) ?? 0f;

    public void PopMenu() => Manager?.PopMenu();

    public float PopTransitionMenu() => Manager?.PopTransitionMenu() ?? 0f;

    /// <summary>
    /// Here the caller chooses the transition and how many menus to pop; the overload without
    /// arguments leaves both to the manager.
    /// </summary>
    public float PopTransitionMenu(TransitionType transitionType, int popCount = 1) => Manager?.PopTransitionMenu(transitionType, popCount) ?? 0f;

    public float TransitionToBottomMenu(TransitionType transitionType) => Manager?.TransitionToBottomMenu(transitionType) ?? 0f;
}
