/*
 * Builds the second page of the tally: three reward cards above a strip that several things take
 * turns to fill. A well with a hint lies in the strip, and the case meter, the coins meter and the
 * notice of doubled rewards are hidden plates at the same place. The two meters share AddMeter for
 * their frame and AddCharge for their bar. Each builder stores its parts in the TallyScreen, which
 * works them from there.
 */
namespace Zandrofex.Content.Screens;

public static partial class TallyScreens
{
    /// <summary>
    /// The doubler button of the tally uses this row and the meter's width and height too, so it
    /// covers the strip exactly and follows a change here.
    /// </summary>
    private const float MeterRow = -108f;
    private const float MeterWidth = 596f;
    private const float MeterHeight = 132f;
    private const float BarWidth = 430f;
    private const float BarMiddle = -58f;
    private const float PrizeColumn = 226f;

    private static void AddRewards(SceneObject board, TallyScreen tally)
    {
        var page = tally.rewardsPanel = AddPage(board, "ID_TALLY_REWARDS");
        var cards = page.AddGroup("Cards").At(0, 64);
        AddReward(cards, Icon.Coin, Tone.Buy, StatID.TallyScreenEarnedCoins, "ID_HUD_COINS");
        AddReward(cards, Icon.Gem, Tone.Special, StatID.TallyScreenEarnedGems, "ID_TALLY_GEMS");
        tally.vexmorText = AddReward(cards, Icon.Star, Tone.Neutral, StatID.TallyScreenEarnedVexmor, "");
        // The tally writes this word a size smaller.
        tally.vexmorText.FontSize += 1f;
        // Comes after the cards, since it lays out what the group holds. Three cards of 190 at
        // steps of 203 span 2 × 203 + 190 = 596, the width of the meter below.
        cards.AsRow(203);

        page.AddPlate(PlateSkin.Well, MeterWidth - 8f, MeterHeight - 8f).At(0, MeterRow)
            .AddText("ID_EMPTY_CASE_HELP_TIP", Lettering.Body with { Colour = Tone.Faint }, 500, 90);
        AddCaseMeter(page, tally);
        AddCoinsMeter(page, tally);
        var doubled = page.AddPlate(PlateSkin.Card(Tone.Special), MeterWidth, MeterHeight).At(0, MeterRow).Hidden();
        // The group's name is what the RewardsDoubled clip looks for. The clip moves the group
        // while the pulse works on the text inside, so the two do not compete for one scale.
        doubled.AddGroup("DoubledWords").AddText("ID_REWARDS_DOUBLED", Lettering.Banner with { Size = 60f }, 540).At(0, 3).Pulsing(0.03f);
        tally.rewardsDoubledObject = doubled.SceneObject;
    }

    /// <summary>Gives the label of its name.</summary>
    private static Label AddReward(SceneObject cards, Icon icon, Colour tone, StatID stat, string name)
    {
        var card = cards.AddPlate(PlateSkin.Card(tone), 190, 188);
        card.AddGlow(Colour.White.WithAlpha(0.6f), 150).At(0, 36);
        card.AddIcon(icon, 88).At(0, 40);
        AddNumber(card, stat, Lettering.Heading with { Size = 42f }, 152).At(0, -29);
        return card.AddText(name, Lettering.Small, 160).At(0, -68);
    }

    private static void AddCaseMeter(SceneObject page, TallyScreen tally)
    {
        var meter = tally.xpPanelObject = AddMeter(page, "ID_VEXMOR_METER");
        (tally.xpBarFill, tally.xpBarFillRenderer, tally.particles) = AddCharge(meter);
        tally.xpBarText = meter.AddText("", Lettering.Caption with { Size = 28f }, BarWidth - 40f).At(BarMiddle, -18);
        var prize = meter.AddIcon(Icon.Case, 108).At(PrizeColumn, 4).Pulsing(0.03f);
        tally.levelUpXPReachedParticles = AddGlitter(prize, count: 24);
    }

    private static void AddCoinsMeter(SceneObject page, TallyScreen tally)
    {
        // Whole batches that fit in the meter; the division drops a remainder.
        const int Batches = RunPayout.CoinsMeterCapacity / RunPayout.PointsPerBatch;
        var meter = tally.vexmorCoinsObject = AddMeter(page, "ID_VEXMOR_COINS");
        (tally.vexmorCoinsFill, tally.vexmorCoinsBarRenderer, tally.vexmorCoinsParticles) = AddCharge(meter);
        // Coins mark the borders between batches, not the ends of the bar. With four batches they
        // would stand at -107.5, 0 and 107.5 from its middle, and with one there would be none.
        // The cast keeps the fraction from being cut to zero.
        for (var mark = 1; mark < Batches; mark++)
            meter.AddIcon(Icon.Coin, 34).At(BarMiddle + BarWidth * ((float)mark / Batches - 0.5f), -18);
        tally.vexmorCoinsText = meter.AddText("", Lettering.Caption, 250, align: TextAlignment.Right).At(BarMiddle + BarWidth / 2f, 32);

        var pile = tally.coinPile = meter.AddGroup("CoinPile").At(PrizeColumn, 2).Pulsing(0.03f);
        foreach (var (x, y) in new[] { (0f, 22f), (-22f, 2f), (22f, 2f), (-26f, -22f), (26f, -22f), (0f, -18f) })
            pile.AddIcon(Icon.Coin, 56).At(x, y);
        tally.coinsTransform = pile.Transform;
    }

    /// <summary>
    /// The heading serves as both the text's ID and the plate's name. The meter starts hidden, and
    /// the heading begins at -58 - 215 = -273, in line with the bar's left end.
    /// </summary>
    private static SceneObject AddMeter(SceneObject page, string heading)
    {
        var meter = page.AddPlate(PlateSkin.Card(Tone.Plate.Darker(0.4f)), MeterWidth, MeterHeight).Named(heading).At(0, MeterRow).Hidden();
        meter.AddText(heading, Lettering.Caption with { Gradient = Tone.Gold }, 270, align: TextAlignment.Left).At(BarMiddle - BarWidth / 2f, 32);
        meter.AddSunburst(Tone.Prize, 170).At(PrizeColumn, 4);
        return meter.SceneObject;
    }

    /// <summary>A bar that is scaled from its left end, with sparks at its right.</summary>
    private static (Transform Fill, Renderer Paint, SharedParticleEmitter Sparks) AddCharge(SceneObject meter)
    {
        const float Height = 36f, Edge = 5f;
        // The trough is 5 larger than the bar on each side, so a rim stays visible when the bar is
        // full.
        meter.AddPlate(PlateSkin.Flat(Palette.Ink), BarWidth + 2f * Edge, Height + 2f * Edge).At(BarMiddle, -18);
        // This group is the pivot: it sits at the bar's left end, with the picture pushed half a
        // bar to the right. At a horizontal scale of 0.5 the bar runs from -273 to -58. The sparks
        // hang at the full width inside the same group, so they ride along on the filled end.
        var fill = meter.AddGroup("Fill").At(BarMiddle - BarWidth / 2f, -18);
        var paint = fill.AddPicture(ChargePicture, BarWidth, Height).At(BarWidth / 2f, 0);
        return (fill.Transform, paint, AddGlitter(fill, count: 1).At(BarWidth, 0));
    }

    /// <summary>
    /// Drawn at twice the bar's 430 by 36, in the same proportions.
    /// </summary>
    private static Material ChargePicture => field ??=
        new(Shader.UI) { Name = "Charge", MainTexture = Texture.FromSvg(EmbeddedAssets.ReadText("Art/MeterCharge.svg"), 860, 72) };
}
