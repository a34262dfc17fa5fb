/*
 * Fills the distance behind the lanes with rows of trees, cliffs and mountains, chosen by the kind
 * of land. Complete calls PlantWoods and then RaiseMountains before it adds the two backdrop
 * models to the stage. Tree rows grow only near the stretches in wooded, so lanes must have named
 * theirs by then; mountains line the whole stage regardless.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

// The rows of trees, cliffs and mountains behind the lanes.
public sealed partial class JungleSetting
{
    private void PlantWoods(double length)
    {
        var m = Backdrop;
        // A row that is only detail goes into the woods that the cheapest quality levels leave out.
        void Row(double pitch, double nearest, double farthest, Func<Model> make, double height = 0, bool detail = false)
        {
            const int Variants = 6;
            const double InSight = 45;
            // A row makes six models and picks among them at each step, so a longer stage needs no
            // more of them.
            Model[] models = [.. Enumerable.Range(0, Variants).Select(_ => make())];
            for (var x = -InSight; x < length + InSight; x += pitch * m.Between(.75, 1.25))
            {
                // Positions beyond the stage are judged by its nearest end. On a stage of 200, a
                // tree at 230 grows if 200 is wooded, so the row does not stop in view.
                if (IsWooded(Math.Clamp(x, 0, length)))
                    (detail ? BackdropDetail : m).Add(m.Dice.Pick(models)).At(x, height, m.Between(nearest, farthest));
            }
        }

        switch (land)
        {
            case JungleLand.Forest:
                Row(8.5, 37, 44, () => Rainforest.Giant(m.Seed(), m.Between(8, 9.5)));
                Row(9, 56, 70, () => Rainforest.Giant(m.Seed(), m.Between(10.5, 13), girth: .9), detail: true);
                Row(4, 36, 41, () => Rainforest.Plant(m.Seed(), m.Between(1.8, 2.8)), detail: true);
                Row(4, 46, 53, () => Rainforest.Canopy(m.Seed(), m.Between(3, 5)));
                Row(7, 78, 88, () => Rainforest.Canopy(m.Seed(), m.Between(7, 10)), detail: true);
                break;
            case JungleLand.Gorge:
                // The lane is 9 up here, so treetops may come as near as 9 behind it.
                Row(4.5, 9, 34, () => Rainforest.Canopy(m.Seed(), m.Between(4.5, 6.5)));
                Row(14, 64, 74, () => FallsCliff(m.Seed(), m.Between(11, 17)));
                break;
            default:
                Row(13, 50, 52, () => Rainforest.Mesa(m.Seed(), 18, 14, .5, Earth), height: .5);
                Row(4.2, 47, 56, () => Rainforest.Canopy(m.Seed(), m.Between(4, 7)));
                Row(11, 44, 47, () => Tropics.Palm(m.Seed(), m.Between(5.5, 8), m.Within(1.5)), detail: true);
                Row(30, 46, 50, () => Rainforest.Giant(m.Seed(), 9));
                Row(80, 88, 96, () => Ruins.Pyramid(m.Seed(), m.Between(19, 23)));
                break;
        }
    }

    private bool IsWooded(double x)
    {
        const double Spill = 18;
        // Trees spill 18 past each end, so a stretch from 50 to 100 grows them between 32 and 118.
        return wooded.Exists(stretch => x > stretch.From - Spill && x < stretch.To + Spill);
    }

    private void RaiseMountains(double length)
    {
        const double InSight = 90;
        var m = Backdrop;
        // Behind the forest's wall of trees they only show through its gaps.
        var range = land == JungleLand.Forest ? BackdropDetail : m;
        // LaneHeight is added so that the peaks rise as far above a high lane as above a low one:
        // 19 to 29 tall in the gorge.
        for (var x = -InSight; x < length + InSight; x += m.Between(16, 34))
            range.Add(Rainforest.Peak(m.Seed(), m.Between(14, 22), LaneHeight + m.Between(10, 20))).At(x, 0, m.Between(125, 150));
    }

    private static Model FallsCliff(int seed, double height) => Model.Of(seed, m =>
    {
        m.Add(Rainforest.Mesa(m.Seed(), 15, 8, height)).At(0, height, 0);
        m.Each(4, i => m.Add(Rainforest.Crown(m.Seed(), m.Between(2, 3))).At(i * 4 - 6, height, m.Within(2)));
        // Two canopies, 5.5 to either side, leave the middle open for the cascade that about two
        // cliffs in three have.
        m.Each(2, i => m.Add(Rainforest.Canopy(m.Seed(), m.Between(5, 8))).At(i * 11 - 5.5, 0, -8));
        if (m.Dice.Chance(.65f))
            m.Add(Rainforest.Cascade(m.Seed(), m.Between(1.6, 3.4), height)).At(0, 0, -5.2);
    });
}
