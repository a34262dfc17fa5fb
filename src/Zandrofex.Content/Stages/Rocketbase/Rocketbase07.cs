/*
 * Goes in from the perimeter, through mission control and the computer hall, and out again by a
 * blast. Portals separate the outdoor lane, Perimeter, from the indoor one, Corridor, and a
 * one-second Mood after each portal changes the light to suit. The cue lists place guards and
 * captives on the spots of each set.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>A raid on mission control by night: careful shooting among the captive controllers, then the launch computer.</summary>
public static class Rocketbase07
{
    /// <summary>
    /// The four windows stand at -1 and 1 beside both galleries, and later cues reuse those
    /// offsets, so change them together. RightGallery.Beside(-1) serves a guard and then a rescue,
    /// so those two cues must stay separate. The reddish light set after the computers lasts for
    /// the corridor; Light(Colour.White) comes after the second portal so that the tint is not
    /// carried outdoors.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Night, seed: 47) { RocketScale = .52 }, Perimeter)
        .Run(Perimeter, metres: 22, Foreman.On(Trestle))
        .Cover(Radars, r =>
        [
            Turret.At(r.Steps),
            Wave(Guard.At(r.Door), Foreman.At(r.Mast), Guard.At(r.Block)),
            Wave(Turret.At(r.Bunker), Guard.At(r.Yard), Guard.At(r.Steps)),
        ])
        .Roll(Boom)
        .Landmark(Portal)
        .Meanwhile(Mood(RocketbaseLight.Indoors, seconds: 1))
        .Run(Corridor, metres: 26, Guard.On(Trestle))
        .Cover(Control, c =>
        [
            Windows(c.LeftGallery.Beside(-1), c.LeftGallery.Beside(1), c.RightGallery.Beside(-1), c.RightGallery.Beside(1)),
            Wave(Guard.At(c.FrontLeft), Guard.At(c.BackRight)),
            Rescue(c.Director, Foreman.At(c.BackLeft), Foreman.At(c.BackRight), Guard.At(c.FrontRight)),
            Wave(Riveter.At(c.LeftGallery.Beside(1)), Guard.At(c.RightGallery.Beside(-1))).After(1),
            Rescue(c.RightGallery.Beside(-1), Guard.At(c.FrontLeft), Foreman.At(c.FrontRight), Shieldman.At(c.Director)),
        ])
        .Jump(CableDuct)
        .Run(Corridor, metres: 24, Foreman.On(Trestle), Guard.On(Trestle))
        .Cover(Computers, c =>
        [
            Wave(Guard.At(c.Desk), Foreman.At(c.Aisle), Guard.At(c.Corner)),
            Wave(Turret.At(c.RightBank), Blaster.At(c.LeftBank)),
            Demolish(ComputerHall.Mainframe, c.Plinth, Wave(Shieldman.At(c.Aisle), Foreman.At(c.LeftBank)), Riveter.At(c.RightBank)),
            SlowMotion(seconds: 1),
        ])
        .Light(Colour.Hex(0xFFA090), indoors: true)
        .Run(Corridor, metres: 10)
        .Landmark(Portal)
        .Meanwhile(Mood(RocketbaseLight.Night, seconds: 1))
        .Light(Colour.White)
        .Blast(gap: 6, onto: Perimeter)
        .Podium();
}
