/*
 * Models heaps of gems, coins and energy bolts, and scales each to fit a fixed frame on a shop
 * tile. Of picks the currency, Hoard chooses between a loose heap and a chest, Heap stacks the
 * pieces, and Picture fits the result into a panel part. Only Doubler is kept here in a field; the
 * other pictures go through Picture at each call.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Screens;

/// <summary>The pictures of currency packs: heaps that grow with the pack's size, counted from 0. Each fits 170 by 120 design pixels.</summary>
public static class PackIcons
{
    private const float Depth = 130f;

    private static readonly Colour Amethyst = Colour.Hex(0xF02BE8);

    private static Model Gem => Model.Of(m =>
        m.Lathe(Amethyst, 6, (0, -.5), (.52, .14), (.32, .42), (0, .42)).Banded(Colour.Hex(0xFF7DF2), .14, 1).Jittered(.12));

    private static Model Bolt => Model.Of(m =>
        m.Extrude(Colour.Hex(0x4FE3FF), .2, .04, (.2, .58), (-.36, -.08), (-.04, -.08), (-.2, -.58), (.36, .12), (.04, .12)).Glowing());

    public static SceneObject Doubler => field ??= Picture(nameof(Doubler), m => Heap(m, Worlds.Coins.CoinModel, rows: 3));

    /// <summary>
    /// Any currency but coins and energy gets gems.
    /// </summary>
    public static SceneObject Of(StatID currency, int size) => currency switch
    {
        StatID.CurrencyCoins => Coins(size),
        StatID.CurrencyEnergy => Energy(size),
        _ => Gems(size),
    };

    public static SceneObject Gems(int size) => Picture($"Gems{size}", m => Hoard(m, Gem, size));

    /// <summary>
    /// One step ahead of gems, so size 0 has two rows and size 2 already comes in a chest.
    /// </summary>
    public static SceneObject Coins(int size) => Picture($"Coins{size}", m => Hoard(m, Worlds.Coins.CoinModel, size + 1));

    public static SceneObject Energy(int size) => Picture($"Energy{size}", m =>
        m.Each(Math.Min(size, 3) + 1, i => m.Add(Bolt).Turned(0, -15, -8).At(i * .5, 0, -i * .22)));

    /// <summary>Where code will put one of these.</summary>
    public static SceneObject AddIconPlace(this SceneItem parent)
    {
        // Stays empty for the caller to fill. The group beside it reserves the depth that a
        // picture will need.
        var place = parent.AddGroup("Picture");
        parent.AddGroup("Room").ReserveDepth(Px.Units(Depth));
        return place;
    }

    private static void Hoard(Model m, Model piece, int size)
    {
        if (size < 3)
        {
            Heap(m, piece, rows: size + 1);
            return;
        }

        // Sizes above 5 look like 5, which keeps the chest's width at 5 * .74 + .5 = 4.2 or less.
        var (wood, rows) = (size == 3 ? Wood : size == 4 ? Red : Navy, Math.Min(size, 5));
        var width = rows * .74 + .5;
        m.Box(wood, width, 1.3, 1.5, .08).At(0, -.55, 0);
        m.Box(Gold, width + .12, .24, 1.62, .05).At(0, .05, 0);
        m.Box(Gold, .28, 1.3, 1.6, .05).At(width / 2 - .3, -.56, 0).Mirrored();
        m.Box(Gold, .5, .56, .14, .06).At(0, -.3, -.82);
        m.Box(Palette.Ink, .12, .24, .04).At(0, -.32, -.9);
        // Leaves three rows showing whatever the size: 5 rows with a top of 2 gives rows of 5, 4
        // and 3 pieces.
        m.Group(() => Heap(m, piece, rows, top: rows - 3)).At(0, .4, 0);
    }

    /// <summary>
    /// Stacks rows from the widest up, each one piece shorter, higher and further back, and stops
    /// before a row of top pieces.
    /// </summary>
    private static void Heap(Model m, Model piece, int rows, int top = 0)
    {
        for (var count = rows; count > Math.Max(0, top); count--)
        {
            for (var i = 0; i < count; i++)
                m.Add(piece).Turned(m.Within(12), m.Within(22), m.Within(20)).At((i - (count - 1) / 2.0) * .74, (rows - count) * .56, (rows - count) * .22 + i % 2 * .16);
        }
    }

    private static SceneObject Picture(string name, Action<Model> build) => Panel.Part(name, root =>
    {
        const float Width = 170f, Height = 118f, LargestPiece = 92f;
        var model = Model.Of(seed: 3, m => m.Group(() => build(m)).Turned(-10, -12, 0));
        var box = model.All.Bounds;
        // The cap of 92 pixels per model unit stops a small heap from being blown up to fill the
        // frame, so packs still look smaller or larger. A model 3 by 2 gets min(92, 56.7, 59) =
        // 56.7.
        var scale = Px.Units(MathF.Min(LargestPiece, MathF.Min(Width / box.Size.X, Height / box.Size.Y)));
        // The bounds are unscaled, so their centre is multiplied by the scale to bring the model
        // to the middle.
        var shown = root.AddModel("Model", model, at: -scale * box.Centre - Vector3.UnitZ * Px.Units(Depth) / 2f);
        shown.Transform.LocalScale = new Vector3(scale);
        return root;
    }, band: UIBand.Popups);
}
