namespace Zandrofex.Game.UI;

public sealed partial class UIMenuManager
{
    // An entry that is null or destroyed stands for showing no menu.
    private readonly List<UIMenu?> menuStack = new(10);

    /// <summary>After every change of the stack, with the new and the previous top entry.</summary>
    public event Action<UIMenu?, UIMenu?>? onUIMenuChanged;

    /// <summary>After a change of the stack that changed the background. Both arguments are the new background.</summary>
    public event Action<UIMenu?, UIMenu?>? onUIBackgroundChanged;

    public UIMenu? GetCurrentMenu() => menuStack.Count == 0 ? null : menuStack[^1].OrNull();

    /// <summary>Also true for an unknown name while no menu shows.</summary>
    public bool IsCurrentMenu(string name) => GetMenu(name) == GetCurrentMenu();

    public bool IsCurrentMenu(UIMenu? menu) => GetUIMenuInstance(menu) == GetCurrentMenu();

    public bool IsOnStack(UIMenu menu) => menuStack.Contains(menu);

    /// <summary>Changes menu without clips.</summary>
    public float ShowMenu(string? menuName, StackOptions stackOption) =>
        TransitionToMenu(menuName, defaultTransitionType, stackOption, TransitionOptions.BothInstant);

    public float TransitionToMenu(TransitionToMenuParameters parameters) =>
        TransitionToMenu(parameters.menuName, parameters.transitionType, parameters.stackOption, parameters.transitionOption);

    /// <summary>An empty name leads to no menu at all. An unknown one changes nothing.</summary>
    public float TransitionToMenu(
        string? menuName, TransitionType transitionType, StackOptions stackOption, TransitionOptions transitionOption = TransitionOptions.TransitionBoth)
    {
        var menu = GetMenu(menuName);
        return menu is not null || string.IsNullOrEmpty(menuName) ? TransitionToMenu(menu, transitionType, stackOption, transitionOption) : 0f;
    }

    /// <summary>Gives the length of the transition in real seconds, as do the other changes of the stack.</summary>
    public float TransitionToMenu(UIMenu? newMenu, TransitionType transitionType, StackOptions stackOption, TransitionOptions transitionOption)
    {
        var style = new Style(transitionType, transitionOption);
        newMenu = preInstanceMenus ? GetUIMenuInstance(newMenu) : newMenu.OrNull();
        var swapsBackground = newMenu is null || WantsOtherBackground(newMenu, newMenu.menuBackground);

        var previous = GetCurrentMenu();
        var staysUnder = stackOption == StackOptions.Push && newMenu is not null && previous is { layering.staysBeneathPopups: true };
        var seconds = staysUnder ? Cover(previous!) : SendOff(previous, style);
        if (previous is not null && swapsBackground && !staysUnder)
            seconds = MathF.Max(seconds, ReplaceBackground(null, style));

        if (stackOption != StackOptions.Push)
            seconds = MathF.Max(seconds, DropEntries(stackOption == StackOptions.Clear ? menuStack.Count : 1, style));
        menuStack.Add(newMenu);

        seconds = MathF.Max(seconds, BringOn(newMenu, style));
        if (swapsBackground && FindOrMakeBackground(newMenu?.menuBackground) is { } background)
            seconds = MathF.Max(seconds, ReplaceBackground(background, style));
        return Announce(seconds, newMenu, previous, swapsBackground);
    }

    public float PopTransitionMenu() => PopTransitionMenu(defaultTransitionType);

    public float PopTransitionMenu(TransitionType transitionType, int popCount = 1) =>
        Pop(new Style(transitionType, TransitionOptions.TransitionBoth), popCount);

    /// <summary>Goes back one menu without clips.</summary>
    public void PopMenu() => Pop(new Style(defaultTransitionType, TransitionOptions.BothInstant), 1);

    public float TransitionToBottomMenu(TransitionType transitionType) =>
        menuStack.Count < 2 ? 0f : PopTransitionMenu(transitionType, menuStack.Count - 1);

    public void ClearMenuStack() => ClearMenuStack(false);

    /// <summary>Leaves the background alone, and raises no event.</summary>
    public void ClearMenuStack(bool keepCurrentMenu)
    {
        if (!keepCurrentMenu)
            GetCurrentMenu()?.Deactivate();
        var count = Math.Max(0, menuStack.Count - (keepCurrentMenu ? 1 : 0));
        foreach (var dropped in menuStack.GetRange(0, count))
            ReleaseCovered(dropped, InstantStyle);
        menuStack.RemoveRange(0, count);
    }

    public void RemoveFromMenuStack(UIMenu? menu)
    {
        if (!menuStack.Remove(menu))
            return;
        ReleaseCovered(menu, InstantStyle);
        LayCovered();
    }

    /// <summary>Depth 0 is the top and 1 just below it. The menu is not activated.</summary>
    public void InsertIntoStack(UIMenu? menu, int depth) => menuStack.Insert(Math.Clamp(menuStack.Count - depth, 0, menuStack.Count), menu);

    public void InsertIntoStack(string name, int depth) => InsertIntoStack(GetMenu(name), depth);

    private float Pop(Style style, int count)
    {
        if (menuStack.Count == 0)
        {
            Log.Warning($"{nameof(UIMenuManager)}.PopMenu(): Trying to Pop to a menu when the menu stack is empty.");
            return 0f;
        }

        var previous = GetCurrentMenu();
        var seconds = SendOff(previous, style);
        if (count > 0)
            menuStack.RemoveAt(menuStack.Count - 1);
        seconds = MathF.Max(seconds, DropEntries(count - 1, style));

        var next = GetCurrentMenu();
        seconds = MathF.Max(seconds, next is { IsCovered: true } ? Uncover(next) : BringOn(next, style));
        LayCovered();
        var wanted = GetUIMenuInstance(next?.menuBackground);
        var swapsBackground = next is null || WantsOtherBackground(next, wanted);
        if (swapsBackground)
            seconds = MathF.Max(seconds, ReplaceBackground(wanted, style));
        return Announce(seconds, next, previous, backgroundChanged: swapsBackground && wanted is not null);
    }

    // Dropped from the stack, a menu that stays in view beneath the top leaves as the top does.
    private float DropEntries(int count, Style style)
    {
        count = Math.Clamp(count, 0, menuStack.Count);
        var seconds = 0f;
        for (var i = menuStack.Count - count; i < menuStack.Count; i++)
            seconds = MathF.Max(seconds, ReleaseCovered(menuStack[i], style));
        menuStack.RemoveRange(menuStack.Count - count, count);
        LayCovered();
        return seconds;
    }

    private float Announce(float seconds, UIMenu? current, UIMenu? previous, bool backgroundChanged)
    {
        transitioning = seconds;
        onUIMenuChanged?.Invoke(current, previous);
        if (backgroundChanged)
            onUIBackgroundChanged?.Invoke(menuBackground, menuBackground);
        return seconds;
    }
}
