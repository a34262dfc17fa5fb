using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Content.Kit;

/// <summary>Builds the templates of menus and popups, with their entrances and exits.</summary>
public static class Panel
{
    /// <summary>
    /// A screen. What is docked slides in from its edge, a cover fades in, and the middle dock pops up. While it stands, what
    /// <paramref name="hides"/> names is not drawn beneath it, however translucent its cover.
    /// </summary>
    public static SceneObject Menu(string name, Action<SceneObject> build, MenuHides hides = MenuHides.Nothing) =>
        Frame(name, UIBand.Screens, build, new MenuLayering { hides = hides });

    /// <summary>
    /// A HUD: a screen over a level that every other screen covers, with all that the level shows with it. What is docked on its
    /// top and foot edges is the part of the screen that the danger markers, callouts and banner keep clear of.
    /// </summary>
    public static SceneObject Hud(string name, Action<SceneObject> build) => Frame(name, UIBand.Hud, root =>
    {
        build(root);
        HudArea.Lay(root.Require<UIMenu>());
    });

    /// <summary>A screen that stands in for the game while it loads: it covers the screen that leaves and the one that comes.</summary>
    public static SceneObject Loading(string name, Action<SceneObject> build) => Frame(name, UIBand.Loading, build);

    /// <summary>
    /// A plate over a dimmed screen, with a heading (a string id, or "" for code to write or for none) and a close button.
    /// Unless <paramref name="build"/> gives that button an action, the popup becomes a <see cref="SimplePopup"/>. With
    /// <paramref name="staysBeneathPopups"/>, a popup from which something is bought or watched stays in view beneath the popups
    /// that this brings over it (a purchase's messages, a video's spinner and answer), as <see cref="ScreenPopup"/> does.
    /// </summary>
    public static SceneObject Popup(
        string name, string heading, float width, float height, Action<PopupFrame> build, bool staysBeneathPopups = false) =>
        PopupPanel(name, root =>
        {
            var frame = new PopupFrame(root, heading, width, height);
            build(frame);
            frame.Finish();
        }, new MenuLayering { staysBeneathPopups = staysBeneathPopups });

    /// <summary>
    /// A popup that is laid out like a menu. Give it dimming or a backdrop, or clicks will pass through it. While it stands, what
    /// <paramref name="hides"/> names is not drawn over it: <see cref="MenuHides.Wallet"/> for a page with its own title at the top.
    /// </summary>
    public static SceneObject FullScreenPopup(string name, Action<SceneObject> build, MenuHides hides = MenuHides.Nothing) =>
        PopupPanel(name, build, new MenuLayering { hides = hides });

    /// <summary>
    /// A screen shown as a popup from which something is bought or watched: it stays in view beneath the popups that come over it,
    /// dimmed by them and taking none of their touches or keys, and is there when they go. With
    /// <paramref name="keepsWalletInSight"/> the wallet stays in sight over it and over those popups; <paramref name="hides"/> names
    /// what is not drawn while it stands (<see cref="MenuHides.Wallet"/> for a page with its own title at the top).
    /// </summary>
    public static SceneObject ScreenPopup(
        string name, Action<SceneObject> build, bool keepsWalletInSight = false, MenuHides hides = MenuHides.Nothing) =>
        PopupPanel(name, build, new MenuLayering { staysBeneathPopups = true, keepsWalletInSight = keepsWalletInSight, hides = hides });

    /// <summary>
    /// A template that code copies into what shows it, on the band of its owner: a screen's list entry with the screens, a popup's
    /// with the popups, and what a level shows over its world with its HUD, beneath every other screen.
    /// </summary>
    public static T Part<T>(string name, Func<SceneObject, T> build, UIBand band = UIBand.Screens) where T : SceneItem =>
        Template.Build(name, root =>
        {
            root.Layer = UIBands.Layer(band);
            return build(root);
        });

    private static SceneObject PopupPanel(string name, Action<SceneObject> build, MenuLayering layering) => Frame(name, UIBand.Popups, root =>
    {
        root.Add(new PanelSounds { entrance = UISounds.Popup, exit = UISounds.PopupClose });
        build(root);
    }, layering);

    private static SceneObject Frame(string name, UIBand band, Action<SceneObject> build, MenuLayering layering = default)
    {
        return Template.Build(name, root =>
        {
            root.SetActive(false);
            root.Layer = UIBands.Layer(band);
            var menu = root.Add(new UIMenu { layering = layering });
            build(root);
            if (menu.transitions.Length == 0)
                AddUsualTransitions(menu);
        });
    }

    private static void AddUsualTransitions(UIMenu menu)
    {
        var motion = new PanelMotion(menu.SceneObject);
        menu.animatorComponent = menu.SceneObject.Add(new Animator
        {
            controller = AnimatorController.Of(motion.Rest, motion.Entrance, motion.Exit),
            realTime = true,
        });
        menu.transitions = [.. Enum.GetValues<TransitionType>().Select(type => new UIMenu.UIMenuTransition(type, [motion.Entrance], [motion.Exit]))];
    }
}
