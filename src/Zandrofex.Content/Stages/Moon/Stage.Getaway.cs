namespace Zandrofex.Content.Stages;

// The verb that ends the last fight.
public sealed partial class Stage
{
    /// <summary>Closes an outline with the hero borne off for good. The cues of the flight get a site where it levels out.</summary>
    public void Getaway(Vehicle vehicle, Cue[] beforeBoarding, Func<Site, Cue[]> flight)
    {
        const double Approach = 10, Climb = 30;
        Advance(Approach, dressed: true);
        var carrier = AddCarrier(vehicle, Here + (vehicle.Reach, 0, 0));
        Halt(HeroAnimationStates.IdleStand, Framing.Cover).nonInteractable = true;
        Script.Play(SiteAhead(), beforeBoarding);
        Board(carrier);
        var aloft = carrier.Start + (Climb, vehicle.Lift, 0);
        Drive(carrier, aloft, halfWay: new LevelSequence());
        var site = new Site(Setting, root, aloft, seed: ++sites);
        Script.Play(site, flight(site));
        Script.Add(new SequencedStartPodium());
        Script.Add(new SequencedMusic { transitionType = SequencedMusic.MusicTransitionType.StopAndOneShot, clip = Stings.Victory });
        WinnersPodium.AddMenuBackground(carrier.Seat).includeHeroInBackground = false;
        End(afterSeconds: 1);
    }
}
