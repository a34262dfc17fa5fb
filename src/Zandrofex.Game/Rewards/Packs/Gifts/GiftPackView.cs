using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows the contents of a gift pack, by handing each reward of its row to the reader of its kind.</summary>
public abstract class GiftPackView : ClosablePopup
{
    protected const int nowGiftID = PackTable.FirstRow;

    protected abstract NewPayName Pack { get; }

    protected PackRow Row => PackTable.Of(Pack)![nowGiftID];

    public virtual void Init()
    {
        foreach (var reward in Row.Rewards)
        {
            switch (reward.Kind)
            {
                case StoreID.Gem: GemsDeal(reward); break;
                case StoreID.Gold: GoldsDeal(reward); break;
                case StoreID.Energy: EnergysDeal(reward); break;
                case StoreID.XP: XPsDeal(reward); break;
                case StoreID.BluePrint: BluePrintsDeal(reward); break;
                case StoreID.Clother: CostumesDeal(reward); break;
                case StoreID.Gun: GunsDeal(reward); break;
            }
        }
    }

    /// <summary>What the pack is worth as a share of its price, in whole hundreds of per cent.</summary>
    protected static string ValueBadge(int formerPrice, int price) =>
        GetLocalisedString("ID_NEWPAY_OFFER_PERCENT_OFF", $"{(price > 0 ? formerPrice / price * 100 : 0)}");

    protected virtual void GemsDeal(PackReward reward) { }

    protected virtual void GoldsDeal(PackReward reward) { }

    protected virtual void EnergysDeal(PackReward reward) { }

    protected virtual void XPsDeal(PackReward reward) { }

    protected virtual void BluePrintsDeal(PackReward reward) { }

    protected virtual void CostumesDeal(PackReward reward) { }

    protected virtual void GunsDeal(PackReward reward) { }
}
