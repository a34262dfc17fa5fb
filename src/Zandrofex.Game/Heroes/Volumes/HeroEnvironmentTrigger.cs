/*
 * Turns contacts with the hero into actions. Touch filters a contact and raises onTriggerEnter or
 * onTriggerExit; Bind hooks OnTrigger, OnPause, OnReset and OnCancel to those two as the
 * TriggerWhen fields ask, and the handlers raise the events that derived kinds subscribe to.
 * Paused links them: it holds back a delayed firing and turns the next direct one into a resume.
 * Initialise, which OnCreate calls, must run before contacts reach the handlers, and again after a
 * TriggerWhen field changes.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>A volume that acts on the hero. It decides when; its kinds subscribe what happens.</summary>
public class HeroEnvironmentTrigger : Component, ITriggerListener, IContactListener
{
    public TriggerWhen triggerWhen = TriggerWhen.OnEnter;
    public TriggerWhen pauseWhen = TriggerWhen.OnExit;
    public TriggerWhen resetWhen = TriggerWhen.Never;
    public TriggerWhen cancelWhen = TriggerWhen.Never;
    public float delay;

    /// <summary>Acts even on a hero who is dead, or whose state ignores volumes.</summary>
    public bool ignoreHeroIsTriggerableState;

    /// <summary>Counts only while the game is staged for authoring.</summary>
    public bool disableForTesting;

    public event Action<Hero>? onTrigger;
    public event Action<Hero>? onPause;
    public event Action<Hero>? onResume;
    public event Action<Hero>? onReset;
    public event Action<Hero>? onCancel;
    public event Action<Hero>? onTriggerEnter;
    public event Action<Hero>? onTriggerExit;

    /// <summary>Fresh firings since the last reset; resuming is not one.</summary>
    public int TriggeredCount { get; set; }

    public bool Paused { get; set; }

    private bool IsSwitchedOff => disableForTesting && App.IsEditor;

    public void Initialise()
    {
        Paused = false;
        Bind(triggerWhen, OnTrigger);
        Bind(pauseWhen, OnPause);
        Bind(resetWhen, OnReset);
        Bind(cancelWhen, OnCancel);
    }

    public void OnTrigger(Hero hero)
    {
        if (IsSwitchedOff)
            return;
        if (delay <= 0f)
        {
            FireTrigger(hero);
            return;
        }
        Log.Error($"Delayed trigger in use. ({SceneObject.Path})");
        StartRoutine(DelayTrigger(hero, delay));
    }

    public void OnPause(Hero hero)
    {
        if (IsSwitchedOff)
            return;
        Paused = true;
        onPause?.Invoke(hero);
    }

    public void OnReset(Hero hero)
    {
        if (IsSwitchedOff)
            return;
        TriggeredCount = 0;
        // Ends a delayed firing that is still counting down, and also routines that a derived kind
        // has started on this component.
        StopAllRoutines();
        onReset?.Invoke(hero);
    }

    public void OnCancel(Hero hero)
    {
        if (IsSwitchedOff)
            return;
        StopAllRoutines();
        onCancel?.Invoke(hero);
    }

    public void FireTrigger(Hero hero)
    {
        // A firing while paused raises onResume in place of onTrigger and is not counted. With the
        // default fields, enter, exit, enter gives onTrigger, onPause, onResume, and
        // TriggeredCount stays at 1.
        if (Paused)
        {
            Paused = false;
            onResume?.Invoke(hero);
            return;
        }
        TriggeredCount++;
        onTrigger?.Invoke(hero);
    }

    public IEnumerator<Wait> DelayTrigger(Hero hero, float timer)
    {
        // Paused frames do not use up the timer, and a timer that has run out still waits for the
        // pause to end.
        while (timer > 0f || Paused)
        {
            yield return Wait.Frame;
            if (!Paused)
                timer -= Time.Delta;
        }
        FireTrigger(hero);
    }

    public void OnTriggerEnter(Collider other) => Touch(other, entering: true, ignoreHeroIsTriggerableState);

    public void OnTriggerExit(Collider other) => Touch(other, entering: false, ignoreHeroIsTriggerableState);

    public void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    public void OnContactExit(Contact contact) => OnTriggerExit(contact.Other);

    /// <summary>
    /// Unlike the collider and contact paths, this one never lets a dead hero through, whatever
    /// ignoreHeroIsTriggerableState says, unless he is reviving.
    /// </summary>
    public void OnControllerColliderEnter(CharacterMover controller) => Touch(controller, entering: true, evenIfDead: false);

    public void OnControllerColliderExit(CharacterMover controller) => Touch(controller, entering: false, evenIfDead: false);

    protected override void OnCreate() => Initialise();

    /// <summary>For kinds whose action is the same whether the hero comes for the first time or again.</summary>
    protected void OnEveryFiring(Action<Hero> action)
    {
        onTrigger += action;
        onResume += action;
    }

    private void Bind(TriggerWhen when, Action<Hero> handler)
    {
        // Removing the handler first lets Initialise run again without hooking it twice. Never and
        // Custom leave it unhooked, so a contact cannot run it.
        onTriggerEnter -= handler;
        onTriggerExit -= handler;
        if (when == TriggerWhen.OnEnter)
            onTriggerEnter += handler;
        else if (when == TriggerWhen.OnExit)
            onTriggerExit += handler;
    }

    private void Touch(Collider other, bool entering, bool evenIfDead)
    {
        if (other.OrNull()?.Get<Hero>() is not { } hero || !(hero.IsAlive || hero.IsReviving || evenIfDead))
            return;
        // Leaving does not ask for IsTriggerable, so a hero whose state began to ignore volumes
        // while he was inside still raises the exit.
        if (!entering)
            onTriggerExit?.Invoke(hero);
        else if (hero.IsTriggerable || ignoreHeroIsTriggerableState)
            onTriggerEnter?.Invoke(hero);
    }
}
