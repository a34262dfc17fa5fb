namespace Zandrofex.Game.UI;

/// <summary>
/// How a screen or popup meets the others, described once by its template and read only by the stack that shows it
/// (<see cref="UIMenuManager"/>): what becomes of it beneath a popup pushed over it, what it keeps out of sight while it stands,
/// and what stays in sight over it.
/// </summary>
public struct MenuLayering
{
    /// <summary>
    /// Beneath a popup pushed over it, it stays in place, dimmed, on the covered band, taking no touch and no key, and is there
    /// without a new entrance when that popup goes: a screen from which something is bought or watched (the store, a weapon's page,
    /// a case's rewards), so that the player keeps in view what he pays or watches for, and sees it change as the popup goes.
    /// Otherwise, as a popup does, it plays its exit and comes again with its entrance.
    /// </summary>
    public bool staysBeneathPopups;

    /// <summary>What is not drawn while it stands.</summary>
    public MenuHides hides;

    /// <summary>
    /// The wallet (the counters that <see cref="Economy.HideWhenPopupsActive"/> lifts over popups) stays in sight over it, and over
    /// the popups pushed over it while it stays beneath them: over a popup opened from the store the player sees what he can pay.
    /// </summary>
    public bool keepsWalletInSight;
}

/// <summary>What a screen keeps out of sight while it stands, however translucent its cover.</summary>
[Flags]
public enum MenuHides
{
    Nothing = 0,

    /// <summary>The HUD's band: what a level shows over its world, its line and bubbles among them.</summary>
    Hud = 1,

    /// <summary>The world's prompts to the player (<see cref="WorldPrompt"/>), such as the danger marker that asks him to duck.</summary>
    WorldPrompts = 2,

    /// <summary>
    /// The wallet, which otherwise stays in sight over what is opened from a screen that keeps it (<see cref="MenuLayering.keepsWalletInSight"/>):
    /// a page that fills the window and has its own title at the top, such as a case's reveal or a rewards page, over whose title its
    /// counters would lie.
    /// </summary>
    Wallet = 4,
}
