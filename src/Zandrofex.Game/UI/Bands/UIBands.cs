namespace Zandrofex.Game.UI;

/// <summary>
/// The one order of the UI's bands, and the one place that puts a thing on a band. The cameras' depths, the layers that only
/// they draw and the order in which the dispatcher ranks the clicks all follow from it, so that what is drawn over another thing
/// also takes the clicks meant for it. Whoever shows a thing names its band once, and hands it here.
/// </summary>
public static class UIBands
{
    private const float LowestDepth = 90f;
    private const float DepthStep = 10f;

    private static readonly UIBand[] order = Enum.GetValues<UIBand>();

    /// <summary>From the lowest to the highest.</summary>
    public static IReadOnlyList<UIBand> Order => order;

    // The covered band's levels, the lowest first: each has a camera and a layer of its own, so that each covered popup is drawn
    // wholly beneath the next, whatever the depths and the queues of their parts. In one layer two of them were drawn interleaved,
    // and the lower came through the upper.
    private static readonly string[] coveredLevels =
        [Constants.Layers.UICoveredLowest, Constants.Layers.UICoveredLower, Constants.Layers.UICovered];

    /// <summary>How many covered popups can be in view at once, each on a level of its own of the covered band.</summary>
    public static int CoveredLevels => coveredLevels.Length;

    /// <summary>The band's layer; the covered band's highest level, on which the covered popup nearest the top lies.</summary>
    public static string LayerName(UIBand band) => band switch
    {
        UIBand.Hud => Constants.Layers.HUD,
        UIBand.Screens => Constants.Layers.UI,
        UIBand.Loading => Constants.Layers.UILoading,
        UIBand.Covered => Constants.Layers.UICovered,
        UIBand.Popups => Constants.Layers.UIPopup,
        UIBand.Overlay => Constants.Layers.UIOverlay,
        _ => throw new ArgumentOutOfRangeException(nameof(band), band, null),
    };

    /// <summary>The name of a level of the band, from 0, the lowest; the other bands have one level.</summary>
    public static string LayerName(UIBand band, int level) => band == UIBand.Covered ? coveredLevels[level] : LayerName(band);

    public static int Layer(UIBand band) => Layers.IndexOf(LayerName(band));

    public static int Layer(UIBand band, int level) => Layers.IndexOf(LayerName(band, level));

    /// <summary>The band's levels, each drawn by a camera of its own.</summary>
    public static int Levels(UIBand band) => band == UIBand.Covered ? CoveredLevels : 1;

    /// <summary>The depth of the camera of the band's level: a higher band, and a higher level of one, is drawn later.</summary>
    public static float CameraDepth(UIBand band, int level = 0) => LowestDepth + (DepthStep * Array.IndexOf(order, band)) + level;

    /// <summary>The layers of every band.</summary>
    public static int Mask => Layers.Mask([.. Order.SelectMany(LayerNames)]);

    /// <summary>One mask for each band, the highest first: the dispatcher's ranking of what a click hits.</summary>
    public static int[] Ranking => [.. order.Reverse().Select(band => Layers.Mask([.. LayerNames(band)]))];

    private static IEnumerable<string> LayerNames(UIBand band) => Enumerable.Range(0, Levels(band)).Select(level => LayerName(band, level));

    /// <summary>The band that a layer belongs to, or none for a layer outside the UI.</summary>
    public static UIBand? Of(int layer)
    {
        // Asked of every button and bubble each frame, so it walks the bands without building a query.
        foreach (var band in order)
        {
            if (Layer(band) == layer)
                return band;
        }

        foreach (var level in coveredLevels)
        {
            if (Layers.IndexOf(level) == layer)
                return UIBand.Covered;
        }

        return null;
    }

    /// <summary>A layer's band lies beneath the band given, as the screens and the HUD lie beneath the popups.</summary>
    public static bool IsBeneath(int layer, UIBand band) => Of(layer) < band;

    /// <summary>
    /// The band on which what a screen shows lies: that screen's own. Without a screen, or behind a loading screen, it belongs to
    /// the level that is there or coming, and so lies on the HUD's band: on the loading screen's own band it would lie over it.
    /// </summary>
    public static UIBand ShownWith(SceneItem? screen) =>
        screen.Exists() && Of(screen.SceneObject.Layer) is { } band and not UIBand.Loading ? band : UIBand.Hud;

    /// <summary>Puts the thing, with all beneath it, on the band.</summary>
    public static void Lay(SceneItem thing, UIBand band)
    {
        if (Layer(band) is var layer and >= 0)
            thing.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Moves what of the thing lies on one band, on any of its levels, to a level of another or of the same, as a popup that another
    /// covers goes to the covered band, down its levels as more come over it, and back; its parts on other layers, such as the
    /// disabled buttons', keep theirs.
    /// </summary>
    public static void Move(SceneItem thing, UIBand from, UIBand to, int level = 0)
    {
        var next = Layer(to, level);
        foreach (var part in thing.SceneObject.SelfAndDescendants())
        {
            if (part.Layer != next && Of(part.Layer) == from)
                part.Layer = next;
        }
    }
}
