/*
 * Alternates runs and jumps with three fights, two of them in the same Vegetables set. A set can
 * be used again because each Cover call brings its own lambda and so its own cues. Hens and
 * hostages are set among the enemies.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>The greenhouse: its gardeners are held among giant vegetables and loose hens, so every shot must be picked.</summary>
public static class Moon03
{
    /// <summary>
    /// Builds a new model each time it is read. The pumpkin is lowered by .45 from the model's
    /// origin, and that figure does not follow the size of 1.3, so look at both when changing
    /// either.
    /// </summary>
    private static Model FlyingPumpkin => Model.Of(m => m.Add(MoonFurniture.Pumpkin(1.3)).At(0, -.45, 0));

    /// <summary>
    /// Hens are listed before the first rescue, so they are already loose when its guards appear.
    /// In the second fight they come only after the rescue.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Indoors, seed: 3) { Earth = (-22, 18, 11) }, BaseRoad)
        .Run(BaseRoad, metres: 12)
        .Run(GardenPath, metres: 20, Trooper.On(HighPad))
        .Cover(Vegetables, v =>
        [
            Hens(v.Lawn.Beside(2, -3), v.Lawn.Beside(6, -2)),
            Rescue(v.Lawn, Trooper.At(v.Cabbages), Trooper.At(v.Carrots), Officer.At(v.PrizePumpkin)),
            Hurled(FlyingPumpkin, v.PrizePumpkin),
            Wave(Officer.At(v.Shed), Trooper.At(v.Gate)),
        ])
        .Jump(Marrows)
        .Run(GardenPath, metres: 22, Courier.On(FuelPad), Officer.On(HighPad))
        .Cover(Toadstools, t =>
        [
            Treasure(t.Pond.Beside(6, -2)),
            Rescue(t.MiddleCap, Officer.At(t.LeftCap), Trooper.At(t.RightCap), Warden.At(t.Pond)),
            Hens(t.Bank, t.Bank.Beside(2, -1), t.Bank.Beside(6, 1)),
            Bonus(Courier, t.Pond.Beside(0, -2)),
            Wave(Mortarman.At(t.LeftCap), Trooper.At(t.Pumpkin), Heavy.At(t.Pond), Trooper.At(t.RightCap)),
        ])
        .Jump(Marrows)
        .Cover(Vegetables, v =>
        [
            Windows(v.Gate, v.Lawn),
            Wave(Trooper.At(v.Gate), Trooper.At(v.Lawn)),
            Rescue(v.PrizePumpkin, Heavy.At(v.Shed), Trooper.At(v.Cabbages), Officer.At(v.Carrots), Floater.Over(v.Cabbages.Beside(2))),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
