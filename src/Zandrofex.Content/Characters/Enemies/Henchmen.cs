namespace Zandrofex.Content.Characters;

/// <summary>The templates of the henchmen in their standard dress.</summary>
public static class Henchmen
{
    public static Enemy Gunner => field ??= HenchmanKinds.Gunner.Build();

    /// <summary>Fires twice as often, and twice as well.</summary>
    public static Enemy HatGunner => field ??= (HenchmanKinds.Gunner with { Hatted = true }).Build();

    public static Enemy BurstGunner => field ??= HenchmanKinds.BurstGunner.Build();

    public static Enemy Lobber => field ??= HenchmanKinds.Lobber.Build();

    public static Enemy Grenadier => field ??= HenchmanKinds.Grenadier.Build();

    public static Enemy Rocketeer => field ??= HenchmanKinds.Rocketeer.Build();

    public static Enemy ShieldCarrier => field ??= HenchmanKinds.ShieldCarrier.Build();

    public static Enemy Runner => field ??= HenchmanKinds.Runner.Build();
}
