using static Zandrofex.Game.UI.UIMenu.UIMenuTransition;

namespace Zandrofex.Game.UI;

public sealed partial class UIMenuManager
{
    private UIMenu? menuBackground;

    /// <summary>An unknown name changes nothing.</summary>
    public float TransitionMenuBackground(string backgroundName, TransitionType transitionType, TransitionOptions transitionOption) =>
        GetMenu(backgroundName) is { } background ? TransitionMenuBackground(background, transitionType, transitionOption) : 0f;

    /// <summary>Raises no event, and does not count as a transition of the manager.</summary>
    public float TransitionMenuBackground(UIMenu? newMenuBackground, TransitionType transitionType, TransitionOptions transitionOption) =>
        ReplaceBackground(newMenuBackground.OrNull(), new Style(transitionType, transitionOption));

    private static float SendOff(UIMenu? menu, Style style)
    {
        if (!menu.Exists())
            return 0f;

        if (style.Option is TransitionOptions.TransitionBoth or TransitionOptions.TransitionOffOnly)
            return menu.Transition(style.Type, Direction.Off);

        menu.Deactivate();
        return 0f;
    }

    private float BringOn(UIMenu? menu, Style style)
    {
        menu?.Activate(this);
        // A menu may dismiss itself as it wakes.
        var playsClips = menu.Exists() && style.Option is TransitionOptions.TransitionBoth or TransitionOptions.TransitionOnOnly;
        return playsClips ? menu!.Transition(style.Type, Direction.On) : 0f;
    }

    private float ReplaceBackground(UIMenu? background, Style style)
    {
        if (background == menuBackground.OrNull())
            return 0f;

        var seconds = SendOff(menuBackground, style);
        menuBackground = background;
        return MathF.Max(seconds, BringOn(background, style));
    }

    private bool WantsOtherBackground(UIMenu menu, UIMenu? wanted) =>
        !(menu.keepCurrentBackground && menuBackground.Exists()) && !AreUIMenusTheSame(wanted, menuBackground);

    private UIMenu? FindOrMakeBackground(UIMenu? template)
    {
        if (GetUIMenuInstance(template) is { } registered)
            return registered;

        if (preInstanceMenus || InstanceMenu(template) is not { } made)
            return null;

        Register(made);
        return made;
    }

    private readonly record struct Style(TransitionType Type, TransitionOptions Option);
}
