/*
 * Holds one set of clips and can be overwritten by, or layered with, another. Both public copies
 * go through Merge and differ only in what an empty entry in the other set does: CopyFrom clears
 * the entry here, CopyNonNullFrom leaves it. Calling CopyFrom with a base set and then
 * CopyNonNullFrom with others builds a mixture.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>A set of the hero's sounds: a voice, or how a kind of ground sounds under him.</summary>
public sealed class HeroAudio : Component
{
    public ClipOrDefinition rest;
    public ClipOrDefinition jump;
    public ClipOrDefinition jumpFoley;
    public ClipOrDefinition roll;
    public ClipOrDefinition rollFoley;
    public ClipOrDefinition hangFoley;
    public ClipOrDefinition catchItemFoley;
    public ClipOrDefinition grenade;
    public ClipOrDefinition incomming;
    public ClipOrDefinition thrown;
    public ClipOrDefinition newItem;
    public ClipOrDefinition surprise;
    public ClipOrDefinition hurt;
    public ClipOrDefinition death;
    public ClipOrDefinition deathFall;
    public ClipOrDefinition deathExplode;
    public ClipOrDefinition landing;
    public ClipOrDefinition landingHang;
    public ClipOrDefinition climb;
    public ClipOrDefinition reload;
    public ClipOrDefinition chickens;
    public SoundEffectDefinition? footsteps;

    public void CopyFrom(HeroAudio? other) => Merge(other, keepOwn: false);

    /// <summary>Keeps its own sounds where the other set has none.</summary>
    public void CopyNonNullFrom(HeroAudio? other) => Merge(other, keepOwn: true);

    private void Merge(HeroAudio? other, bool keepOwn)
    {
        // With no other set, neither copy changes anything; CopyFrom does not clear in that case.
        if (!other.Exists())
            return;
        // The fields are listed by hand, so a new sound must be added here too or it will not be
        // copied.
        Take(ref rest, other.rest);
        Take(ref jump, other.jump);
        Take(ref jumpFoley, other.jumpFoley);
        Take(ref roll, other.roll);
        Take(ref rollFoley, other.rollFoley);
        Take(ref hangFoley, other.hangFoley);
        Take(ref catchItemFoley, other.catchItemFoley);
        Take(ref grenade, other.grenade);
        Take(ref incomming, other.incomming);
        Take(ref thrown, other.thrown);
        Take(ref newItem, other.newItem);
        Take(ref surprise, other.surprise);
        Take(ref hurt, other.hurt);
        Take(ref death, other.death);
        Take(ref deathFall, other.deathFall);
        Take(ref deathExplode, other.deathExplode);
        Take(ref landing, other.landing);
        Take(ref landingHang, other.landingHang);
        Take(ref climb, other.climb);
        Take(ref reload, other.reload);
        Take(ref chickens, other.chickens);
        // A plain reference without IsSet, so null plays the part of an empty entry.
        footsteps = other.footsteps ?? (keepOwn ? footsteps : null);

        // An unset offer over a set jump sound keeps the jump when keepOwn is true and empties it
        // when false.
        void Take(ref ClipOrDefinition own, ClipOrDefinition offered) => own = offered.IsSet || !keepOwn ? offered : own;
    }
}
