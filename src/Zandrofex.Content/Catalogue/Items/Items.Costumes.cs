using static Zandrofex.Content.Catalogue.ItemKit;

namespace Zandrofex.Content.Catalogue;

public static partial class Items
{
    public static HelmetItem AgentHelmet => field ??= Helmet("AGENT_HELMET", Costumes.Standard).OwnedFromTheStart();

    public static KevlarItem AgentVest => field ??= Vest("AGENT_KEVLAR", Costumes.Standard).OwnedFromTheStart();
}
