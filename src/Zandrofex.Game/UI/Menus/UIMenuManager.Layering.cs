namespace Zandrofex.Game.UI;

// What a screen or popup hides and keeps in sight is read here, from its template's description, and nowhere else.
public sealed partial class UIMenuManager
{
    /// <summary>
    /// The screen or popup over whose top the wallet stays in sight: the top itself, or the popup that stays in view beneath it
    /// (the store beneath a popup opened from it). None when neither keeps it, or when the top hides it (<see cref="MenuHides.Wallet"/>).
    /// </summary>
    public UIMenu? KeepsWalletInSight()
    {
        if (GetCurrentMenu() is not { } top || top.layering.hides.HasFlag(MenuHides.Wallet))
            return null;
        if (top.layering.keepsWalletInSight)
            return top;
        // The covered popups in view lie straight beneath the top, the nearest first: over the shortfall's options opened from the
        // daily blueprints, the store beneath them both still keeps it, and the player sees what he lacks.
        for (var i = menuStack.Count - 2; i >= 0 && menuStack[i].OrNull() is { IsCovered: true } beneath; i--)
        {
            if (beneath.layering.keepsWalletInSight && beneath.SceneObject.ActiveSelf)
                return beneath;
        }

        return null;
    }

    /// <summary>A screen or popup has switched on or off: what it hides is hidden from its switching on until its switching off.</summary>
    internal static void Stands(UIMenu menu, bool stands)
    {
        var hides = menu.layering.hides;
        if (hides.HasFlag(MenuHides.Hud))
            BandCamera.Hide(UIBand.Hud, stands);
        if (hides.HasFlag(MenuHides.WorldPrompts))
            WorldPrompt.Hide(stands);
    }
}
