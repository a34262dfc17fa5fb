namespace Zandrofex.Content.Stages;

// The verbs of a hero who stops.
public sealed partial class Stage
{
    /// <summary>More than a novice can be asked to deal with before the time bomb goes off.</summary>
    private const int MostFoesInOneCover = 14;

    private const double BreathAfterFight = .7;

    /// <summary>Takes cover before a place, plays the cues in turn and runs on. The place offers the spots for them.</summary>
    public Stage Cover<TPlace>(TPlace place, Func<TPlace, Cue[]> fight) where TPlace : Place
    {
        Advance(place.Reach);
        var site = SiteAhead();
        place.Build(site);
        var cues = fight(place);
        CheckFight(place, cues);

        Halt(HeroAnimationStates.CoverStand, place.Framing);
        Script.Play(site, [Cast.Callout(ActionCalloutText.Action), .. cues, Cast.Pause(BreathAfterFight)]);
        RunOn();
        Advance(place.Reach);
        return this;
    }

    /// <summary>Stops for lines that the player clicks away one by one. No time bomb runs meanwhile.</summary>
    public Stage Talk(params Line[] lines)
    {
        const double Room = 6;
        Advance(Room, dressed: true);
        Halt(HeroAnimationStates.IdleStand, Framing.Running).nonInteractable = true;
        Script.Play(SiteAhead(), [.. lines.Select(line => line.UntilClicked())]);
        RunOn();
        return this;
    }

    /// <summary>Closes a mission: the hero runs up to the winner's podium and the level is complete.</summary>
    public void Podium()
    {
        const double Approach = 14, CheeringSeconds = 2.2, TurnToCamera = 68;
        Advance(Approach, dressed: true);
        var site = SiteAhead();
        WinnersPodium.Build(site);
        var halt = Halt(HeroAnimationStates.Podium, Framing.Podium);
        halt.nonInteractable = true;
        halt.AttachTransform.SetPose(site.Origin + (0, WinnersPodium.Height, 0), new Xyz(0, TurnToCamera, 0).Rotation);

        Script.Add(new SequencedStartPodium());
        Script.Add(new SequencedHeroSound { voiceSound = HeroSounds.Cheer });
        Script.Add(new SequencedMusic { transitionType = SequencedMusic.MusicTransitionType.StopAndOneShot, clip = Stings.Victory });
        Script.Add(new SequencedShowObject { hideObject = WinnersPodium.AddCelebration(site) });
        WinnersPodium.AddMenuBackground(halt.AttachTransform);
        End(CheeringSeconds);
    }

    private static void CheckFight(Place place, Cue[] cues)
    {
        var name = place.GetType().Name;
        var foes = cues.SelectMany(cue => cue.Foes).ToList();
        if (foes.Count > MostFoesInOneCover)
            Log.Error($"{name}: {foes.Count} foes are too many for one time bomb.");
        foreach (var foe in foes.Where(foe => !place.Framing.Shows(foe.Spot)))
            Log.Error($"{name}: a foe at {foe.Spot.Position.Vector} is out of the picture or behind the hero.");
    }
}
