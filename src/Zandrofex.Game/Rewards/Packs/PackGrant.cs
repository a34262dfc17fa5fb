/*
 * Turns a pack's table row into currency, energy, rating, weapon parts, weapons and costumes.
 * GetUserGift passes each reward through Grant to the Create method of its kind, which gives it
 * and notes it in the shared record; then the armoury is refreshed, the game saved and the record
 * returned. SaveNoDataDBData takes its amounts from a ready record instead. The record is never
 * reset, so use a new instance for each grant.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.Rewards.Enums;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Hands out the contents of one pack, and keeps a record of them for the summary.</summary>
public sealed class PackGrant(NewPayName newPayname, int nowGiftID)
{
    private const int MostPartsInOneDraw = 4;

    private readonly RewardsCrateRewardsInNewPay rewards = new();

    /// <summary>-1 for a name that no pack has a table for.</summary>
    public int GetGiftItemPro(int giftIndex, int rewardIndex, ZandrofexDBItemPro key) =>
        PackTable.Of(newPayname)?[giftIndex].Read(rewardIndex, key) ?? -1;

    /// <summary>Grants the pack's row, and saves.</summary>
    public RewardsCrateRewardsInNewPay GetUserGift()
    {
        // A name without a table yields an empty list: nothing is granted, but the save still
        // happens and an empty record is returned.
        foreach (var reward in PackTable.Of(newPayname)?[nowGiftID].Rewards ?? [])
            Grant(reward);
        ShowInArmoury();
        LoadSaveManager.Save();
        return rewards;
    }

    /// <summary>Grants the coins, gems and energy of a record; the rest of it is only for show.</summary>
    public RewardsCrateRewardsInNewPay SaveNoDataDBData(RewardsCrateRewardsInNewPay noDataRewards)
    {
        // The Create methods also write to this object's own record, but the caller gets back the
        // one it passed in.
        CreateGold(noDataRewards.coins);
        CreateGem(noDataRewards.gems);
        CreateEnergy(noDataRewards.energys);
        return noDataRewards;
    }

    /// <summary>
    /// The amount is assigned to the record, not added: two gold rewards of 100 and 50 credit 150
    /// coins in all but leave 50 in the record.
    /// </summary>
    public void CreateGold(int goldNum) => Credit(StatID.CurrencyCoins, rewards.coins = goldNum);

    public void CreateGem(int gemNum) => Credit(StatID.CurrencyGems, rewards.gems = gemNum);

    public void CreateEnergy(int energyNum) => Credit(StatID.CurrencyEnergy, rewards.energys = energyNum);

    /// <summary>
    /// Rating does not go through Credit: it is handed over as pending, and without the check for a
    /// positive amount.
    /// </summary>
    public void CreateXP(int xpNum) => HeroRatingManager.AddPendingNewPayRating(rewards.xps = xpNum);

    /// <summary>A negative <paramref name="bindID"/> draws random parts of the tier.</summary>
    public void CreateBluePrint(int bluePrintNum, int bindID, int tier)
    {
        if (bindID < 0)
            DrawBlueprints(bluePrintNum, (WeaponTier)tier);
        else if (PackReward.FindWeapon(bindID) is { } weapon)
            AddParts(weapon, bluePrintNum);
    }

    /// <summary>A weapon that is owned already gives one part instead.</summary>
    public void CreateGun(int gunNum, int bindID)
    {
        if (PackReward.FindWeapon(bindID) is not { } weapon)
            return;
        // The part given here is recorded under blueprints, not guns, so the summary can tell it
        // from a new weapon. It is one part whatever gunNum says.
        if (weapon.IsOwned)
        {
            AddParts(weapon, 1);
            return;
        }

        weapon.Own();
        rewards.GunsInNewPay.Add(new GunInNewPay(weapon, gunNum));
    }

    public void CreateCostume(int bindID)
    {
        if (PackReward.FindCostume(bindID) is not { } costume)
            return;
        costume.Upgrade();
        rewards.CostumesInNewPay.Add(new CostumeInNewPay(costume, 1));
    }

    private static void Credit(StatID currency, int amount)
    {
        // Zero or negative amounts are recorded by the caller but never reach the currency
        // manager.
        if (amount > 0)
            VirtualCurrencyManager.SourceCurrency(currency, amount, VirutalCurrencySourceType.Purchase);
    }

    private void Grant(PackReward reward)
    {
        switch (reward.Kind)
        {
            case StoreID.Gem: CreateGem(reward.Amount); break;
            case StoreID.Gold: CreateGold(reward.Amount); break;
            case StoreID.Energy: CreateEnergy(reward.Amount); break;
            case StoreID.XP: CreateXP(reward.Amount); break;
            case StoreID.BluePrint: CreateBluePrint(reward.Amount, reward.BindId, reward.Tier); break;
            case StoreID.Clother: CreateCostume(reward.BindId); break;
            case StoreID.Gun: CreateGun(reward.Amount, reward.BindId); break;
        }
    }

    private void AddParts(WeaponItem weapon, int count)
    {
        weapon.AddParts(count);
        rewards.BluePrintsInNewPay.Add(new BluePrintInNewPay(weapon, count));
    }

    private void DrawBlueprints(int count, WeaponTier tier)
    {
        // The tier matters only for random parts, and one outside Standard to Elite ends the draw
        // before anything is given.
        if (tier is < WeaponTier.Standard or > WeaponTier.Elite)
        {
            Log.Error($"The random blueprints of {newPayname} have no rarity.");
            return;
        }

        var quotas = new int[(int)ItemRarity.Count];
        // The two enums are matched by name, not by number, so ItemRarity needs a member named
        // like each tier allowed above; otherwise Parse throws.
        quotas[(int)Enum.Parse<ItemRarity>($"{tier}")] = count;
        // Granting is left to the draw through grantAtOnce, so the loop below only writes records
        // and must not call AddParts.
        var draw = new BlueprintDraw(quotas, BlueprintDraw.FindableItems(), grantAtOnce: true);
        draw.SpendRareTiers(AFewOf);
        draw.SpendStandardTier(AFewOf);

        var records = rewards.BluePrintsInNewPay;
        foreach (var (item, parts) in draw.Entries)
        {
            // Parts of one item are merged into one record: 3 already noted and 2 drawn become a
            // single entry of 5.
            if (records.FindIndex(record => record.item == item) is >= 0 and var index)
                records[index] = new BluePrintInNewPay(item, records[index].count + parts);
            else
                records.Add(new BluePrintInNewPay(item, parts));
        }

        // The bound is the smaller of most and 4, plus one: most = 10 gives Range(1, 5), and most
        // = 2 gives Range(1, 3).
        static int AFewOf(int most) => Rng.Range(1, Math.Min(most, MostPartsInOneDraw) + 1);
    }

    // Packs are also granted on the tally and the main menu, where there is no armoury to refresh.
    private void ShowInArmoury()
    {
        // Currency, energy, rating and costumes alone leave the armoury as it is.
        if (rewards.BluePrintsInNewPay.Count + rewards.GunsInNewPay.Count == 0 || ArmouryMenu.Showing is not { } armoury)
            return;

        armoury.OnTransitionOn(TransitionType.Forward);
        // Only the last new weapon is scrolled to, after the refresh. A weapon that was already
        // owned is not in this list.
        if (rewards.GunsInNewPay is [.., { item: WeaponItem gun }])
            armoury.ScrollToSpecialGun(gun);
    }
}
