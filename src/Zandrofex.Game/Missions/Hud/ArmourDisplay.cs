namespace Zandrofex.Game.Missions;

/// <summary>Shows the hits that the hero can still take, by playing a state on the sign of each.</summary>
public sealed class ArmourDisplay : Component
{
    public const string HeldState = "Held";
    public const string LostState = "Lost";
    public const string LastState = "Last";

    /// <summary>His life, his body armour and his helmet.</summary>
    public Animator[] signs = [];

    private int shownHits = -1;

    protected override void OnEnable() => shownHits = -1;

    protected override void OnLateUpdate()
    {
        if (Hero.GetHero().OrNull()?.ArmourController is not { } armour)
            return;

        var hits = !armour.IsAlive ? 0 : armour.FullArmour ? 3 : armour.HasArmour ? 2 : 1;
        if (hits == shownHits)
            return;

        for (var sign = 0; sign < signs.Length; sign++)
        {
            if (shownHits < 0)
                signs[sign].Play(StateOf(sign, hits), 0, 1f);
            else if (StateOf(sign, hits) != StateOf(sign, shownHits))
                signs[sign].Play(StateOf(sign, hits));
        }

        shownHits = hits;
    }

    private static string StateOf(int sign, int hits) => sign >= hits ? LostState : hits == 1 ? LastState : HeldState;
}
