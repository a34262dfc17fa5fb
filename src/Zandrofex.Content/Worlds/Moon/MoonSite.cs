using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>What only a site on the Moon can build.</summary>
public static class MoonSite
{
    extension(Site site)
    {
        public void Surround(double metres, Surroundings what) => ((MoonSetting)site.Setting).Surround(site.Origin.X, metres, what);

        /// <summary>Something to stand on, with a leg down to the dust unless it floats.</summary>
        public void MoonDeck(Xyz top, double width, double depth = 2.4, Colour? glow = null)
        {
            var leg = ((MoonSetting)site.Setting).InOrbit ? 0 : site.Origin.Y + top.Y;
            site.Draw(MoonBase.Deck(width, depth, leg, glow ?? Cyan), top);
            site.Floor(top, width, depth);
        }

        /// <summary>Draws something from the ground up to a spot, and a floor on it.</summary>
        public void Under(Spot spot, Model model, double width, double behind = 0)
        {
            site.Draw(model, (spot.Position.X, Soil, spot.Position.Z + behind));
            site.Floor(spot.Position, width, 2.4);
        }

        /// <summary>Draws what someone on a spot crouches behind.</summary>
        public void Before(Spot spot, Model model) => site.Draw(model, spot.Position + (0, 0, -1.1));

        /// <summary>The lockers that the hero ducks behind.</summary>
        public void LockerShelter(Colour glow)
        {
            site.Shelter(MoonBase.Locker(1.25, .95, glow), (.8, 0, .9));
            site.Draw(MoonBase.Locker(1, .6, glow), (-2.2, 0, .8), yaw: 14);
        }

        public void Spinning(Model model, Xyz at, Xyz axis, float degreesPerSecond) =>
            site.AddMoving("Spinner", model, at).Add(new Rotate { axis = Vector3.Normalize(axis), anglePerSecond = degreesPerSecond });
    }
}
