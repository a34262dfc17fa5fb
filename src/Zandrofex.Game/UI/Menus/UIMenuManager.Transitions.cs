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

    // A popup that stays beneath the one pushed over it is drawn by the covered band's cameras, beneath the popups' own, so that all
    // of the popup over it, whatever the depths and the queues of their parts, is drawn over all of it, and its dimming covers it
    // and takes the clicks meant for it. Its buttons, no longer on the popups' band, take no keys either.
    private float Cover(UIMenu menu)
    {
        menu.IsCovered = true;
        UIBands.Move(menu, UIBand.Popups, UIBand.Covered, UIBands.CoveredLevels - 1);
        LayCovered();
        return 0f;
    }

    // Every covered popup is in view, each on a level of the covered band of its own, the nearest the top on the highest, so that
    // each is drawn wholly beneath the one above it: the store beneath the daily blueprints beneath the shortfall's options. On one
    // level two of them were drawn interleaved and the lower came through the upper, and with only the nearest in view the armoury
    // stood behind the daily blueprints in place of the store. Those further down than there are levels are switched off until they
    // are near enough again. Run after every change of the stack that covers, uncovers or drops a popup.
    private void LayCovered()
    {
        var level = UIBands.CoveredLevels;
        for (var i = menuStack.Count - 1; i >= 0; i--)
        {
            if (menuStack[i].OrNull() is not { IsCovered: true } covered)
                continue;
            level--;
            if (level >= 0)
                UIBands.Move(covered, UIBand.Covered, UIBand.Covered, level);
            covered.SceneObject.SetActive(level >= 0);
        }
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
