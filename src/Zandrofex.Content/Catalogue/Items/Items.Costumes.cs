using static Zandrofex.Content.Catalogue.ItemKit;

namespace Zandrofex.Content.Catalogue;

public static partial class Items
{
    public static HelmetItem AgentHelmet => field ??= Helmet("AGENT_HELMET", Costumes.Standard).OwnedFromTheStart();

    public static KevlarItem AgentVest => field ??= Vest("AGENT_KEVLAR", Costumes.Standard).OwnedFromTheStart();

    public static HelmetItem JungleHelmet => field ??= Helmet("JUNGLE_HELMET", Costumes.Jungle).SoldFor(1500, StatID.CurrencyCoins);

    public static KevlarItem JungleVest => field ??= Vest("JUNGLE_KEVLAR", Costumes.Jungle).SoldFor(1500, StatID.CurrencyCoins);

    public static HelmetItem KnightHelmet => field ??= Helmet("KNIGHT_HELMET", Costumes.Knight);

    public static KevlarItem KnightVest => field ??= Vest("KNIGHT_KEVLAR", Costumes.Knight);

    public static HelmetItem DesertHelmet => field ??= Helmet("DESERT_HELMET", Costumes.Desert).SoldFor(15);

    public static KevlarItem DesertVest => field ??= Vest("DESERT_KEVLAR", Costumes.Desert).SoldFor(15);
}
