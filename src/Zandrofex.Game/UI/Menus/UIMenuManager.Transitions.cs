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

    private static readonly Style InstantStyle = new(TransitionType.Forward, TransitionOptions.BothInstant);

    // A popup that stays beneath the one pushed over it is drawn by the covered band's camera, beneath the popups' own, so that all
    // of the popup over it, whatever the depths and the queues of their parts, is drawn over all of it, and its dimming covers it
    // and takes the clicks meant for it. Its buttons, no longer on the popups' band, take no keys either. Only the covered popup
    // nearest the top is in view: one beneath it would lie in the same band and come through it; each is shown again when it is the
    // nearest again or on top.
    private float Cover(UIMenu menu)
    {
        foreach (var entry in menuStack)
        {
            if (entry is { IsCovered: true })
                entry.SceneObject.SetActive(false);
        }

        menu.IsCovered = true;
        UIBands.Move(menu, UIBand.Popups, UIBand.Covered);
        return 0f;
    }

    // The top has gone back to the covered popup that was nearest it (the daily blueprints, once the shortfall's options over them
    // close), or that popup has gone from beneath the top (the shortfall's options close themselves beneath the message of the
    // purchase that they started): the one beneath it is now the nearest and shows again, where the armoury would stand in view
    // behind the daily blueprints or the message. Nothing changes when the popup that went lay further down.
    private void ShowNearestCovered()
    {
        if (menuStack.Count > 1 && menuStack[^2].OrNull() is { IsCovered: true } nearest)
            nearest.SceneObject.SetActive(true);
    }

    // What was done over it, a purchase or a video, is shown as it would be had the menu come again, but the menu does not move.
    private static float Uncover(UIMenu menu)
    {
        Release(menu);
        menu.SceneObject.SetActive(false);
        menu.SceneObject.SetActive(true);
        return 0f;
    }

    private static float ReleaseCovered(UIMenu? menu, Style style)
    {
        if (menu is not { IsCovered: true })
            return 0f;
        Release(menu);
        return menu.SceneObject.ActiveSelf ? SendOff(menu, style) : 0f;
    }

    private static void Release(UIMenu menu)
    {
        menu.IsCovered = false;
        UIBands.Move(menu, UIBand.Covered, UIBand.Popups);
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
