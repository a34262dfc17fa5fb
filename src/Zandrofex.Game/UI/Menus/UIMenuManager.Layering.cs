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
        // Only the covered popup nearest the top is in view.
        return menuStack.Count > 1 && menuStack[^2].OrNull() is { IsCovered: true, layering.keepsWalletInSight: true } beneath
            ? beneath
            : null;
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
