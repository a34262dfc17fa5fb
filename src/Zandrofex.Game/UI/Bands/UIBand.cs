namespace Zandrofex.Game.UI;

/// <summary>The bands in which the UI is drawn, from the lowest to the highest. Each has a camera and a layer of its own.</summary>
public enum UIBand
{
    /// <summary>What a level shows over its world: its HUD, its banner, its prompts and its bubbles.</summary>
    Hud,

    /// <summary>The screens.</summary>
    Screens,

    /// <summary>The loading screens, which cover the screen that leaves and the one that comes.</summary>
    Loading,

    /// <summary>
    /// The popups that stay in view beneath a popup pushed over them (the store beneath its daily blueprints), dimmed by it: all of
    /// that popup is drawn over all of them, and takes the clicks meant for it. It has a level for each of the three nearest the top,
    /// each with a camera and a layer of its own (<see cref="UIBands.CoveredLevels"/>), so that each is drawn wholly beneath the next.
    /// </summary>
    Covered,

    Popups,

    /// <summary>The white flash, over everything.</summary>
    Overlay,
}
