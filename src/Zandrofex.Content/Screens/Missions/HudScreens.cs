namespace Zandrofex.Content.Screens;

/// <summary>What is on screen while a level plays. It keeps to the edges, and only its buttons take clicks.</summary>
public static partial class HudScreens
{
    public static SceneObject Full => field ??= Panel.Hud(Constants.Menus.HUDMenu, menu =>
    {
        AddArmour(AddPauseCorner(menu).AddGroup("Armour").At(186, -52));
        AddScore(menu.AddDock(Dock.Top).AddGroup("Score").At(0, -52));
        AddCoins(menu.AddDock(Dock.TopRight));
        AddAmmunition(menu.AddDock(Dock.BottomLeft).AddGroup("Ammunition").At(128, 50));
        AddTimeBomb(menu.AddDock(Dock.Bottom));
        var corner = menu.AddDock(Dock.BottomRight);
        AddJumpButton(corner);

        // Beside the jump button, at the foot of the screen: higher up it hid the men on roofs and gantries, or those who drive up close.
        AddCombo(corner.AddGroup("Combo").At(-300, 76));
    });

    /// <summary>For briefings, the tutorial and the first moments of a mission.</summary>
    public static SceneObject Simple => field ??= Panel.Hud(Constants.Menus.HUDSimpleMenu, menu =>
    {
        AddPauseCorner(menu);
        var corner = menu.AddDock(Dock.TopRight);
        AddSkipButton(corner, new SkipBriefing(), nameof(SkipBriefing.Skip));
        AddSkipButton(corner, new SkipTutorial(), nameof(SkipTutorial.Skip));
    });

    private static SceneObject AddPauseCorner(SceneObject menu)
    {
        menu.Add<UIHelper>();
        menu.Add(new ShowMenuOnSuspend { menu = PauseScreen.Menu.Require<UIMenu>() });
        var corner = menu.AddDock(Dock.TopLeft);
        corner.AddIconButton(Icon.Pause, Tone.Neutral, 68).At(54, -54).OnKey(Key.Escape)
            .Does<UIHelper>(nameof(UIHelper.ShowPausePanel), UIMenuManager.StackOptions.Push);
        return corner;
    }

    private static void AddSkipButton(SceneObject corner, Component skipper, string method)
    {
        var button = corner.AddButton("ID_SKIP", Tone.Neutral, 180, 64, Icon.Skip).Named(skipper.GetType().Name).At(-110, -52);
        button.Does(button.SceneObject.Add(skipper), method);
    }

    private static void AddJumpButton(SceneObject dock)
    {
        var button = dock.AddBlankButton(Tone.Neutral, 104, 104).Named("Jump").At(-76, 74).Sounding(default).ForSoak(0.2f);
        button.Face().AddIcon(Icon.ArrowUp, 54).At(0, 12);
        button.Face().AddText("ID_ACTION_JUMP", Lettering.Small, 84).At(0, -27);
        button.Face().AddPlate(PlateSkin.Paper, 36, 38).At(-44, 42).AddText("W", Lettering.Print with { Size = 19f }, 24).At(0, 2);

        var look = button.Require<ButtonLook>().body.Named("JumpLook");
        var holder = button.SceneObject.AddChild("Popping");
        look.SetParent(holder.Transform);
        var action = button.SceneObject.Add(new ActionButton { uiElement = PopsInAndOut(button.Require<UIElement>(), holder) });
        button.onDownEvent = Invoker.Call(action, nameof(action.ActionPressed));
    }

    /// <summary>Has a part of an element grow as the element is enabled, and vanish as it is disabled.</summary>
    internal static UIElement PopsInAndOut(UIElement element, SceneObject part)
    {
        var hidden = new AnimationClip("Hidden", 0.01f).ScaleBy(part.Name, _ => Flat(0f));
        var popIn = new AnimationClip("PopIn", 0.3f).ScaleBy(part.Name, time => Flat(Ease.OutBack.At(time / 0.3f)));
        var popOut = new AnimationClip("PopOut", 0.18f).ScaleBy(part.Name, time => Flat(1f - Ease.InBack.At(time / 0.18f)));
        var rest = element.startDisabled ? hidden : new AnimationClip("Shown", 0.01f);
        var controller = AnimatorController.Of(rest, popIn, popOut);
        element.animatorComponent = element.SceneObject.Add(new Animator { controller = controller, realTime = true });
        element.transitions =
        [
            new(UIElement.UIElementState.Disabled, UIElement.UIElementState.Normal, popIn),
            new(UIElement.UIElementState.Normal, UIElement.UIElementState.Disabled, popOut),
        ];
        return element;
    }

    /// <summary>A scale that leaves depth, and so the order of the parts, alone.</summary>
    internal static Vector3 Flat(float size) => new(size, size, 1f);
}
