namespace Zandrofex.Game.UI;

/// <summary>
/// Something in the world that asks the player to act, such as the danger marker. It is not drawn while a screen that hides the
/// world's prompts stands (<see cref="MenuHides.WorldPrompts"/>): behind the revive offer the markers asked a fallen hero to duck.
/// What it marks goes on meanwhile, and it is drawn again where it stands by then.
/// </summary>
public sealed class WorldPrompt : Component
{
    private static readonly List<WorldPrompt> prompts = [];
    private static int hiders;

    // The parts that it turned off, and only those, come on again.
    private readonly List<Renderer> turnedOff = [];

    internal static void Hide(bool hide)
    {
        hiders += hide ? 1 : -1;
        foreach (var prompt in prompts)
            prompt.Apply();
    }

    protected override void OnEnable()
    {
        prompts.Add(this);
        Apply();
    }

    protected override void OnDisable() => prompts.Remove(this);

    private void Apply()
    {
        if (hiders <= 0)
        {
            foreach (var part in turnedOff)
                part.Enabled = true;
            turnedOff.Clear();
            return;
        }

        foreach (var part in GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (!part.Enabled)
                continue;
            part.Enabled = false;
            turnedOff.Add(part);
        }
    }
}
