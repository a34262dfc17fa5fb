namespace Zandrofex.Content.Stages;

// The verbs of a hero who only listens.
public sealed partial class Stage
{
    /// <summary>Closes a briefing: the hero runs up to the field office and hears its lines. The holiday host is Juno.</summary>
    /// <param name="backdrop">More scenery, with its origin where he stands.</param>
    public void Briefing(Func<FieldOffice, Cue[]> lines, Action<Site>? backdrop = null, CompanionType host = CompanionType.Briefing)
    {
        const double Approach = 9, Beyond = 18, TurnToCamera = 32, Settling = .7;
        Advance(Approach, dressed: backdrop is null);
        var site = SiteAhead();
        backdrop?.Invoke(site);
        var halt = Halt(HeroAnimationStates.IdleStand, FieldOffice.Wide);
        halt.nonInteractable = true;
        halt.AttachTransform.Rotation = new Xyz(0, TurnToCamera, 0).Rotation;
        Script.Play(site, [Cast.Pause(Settling), .. lines(new FieldOffice(site, host))]);
        Advance(Beyond, dressed: backdrop is null);
        End(afterSeconds: .3);
    }
}
