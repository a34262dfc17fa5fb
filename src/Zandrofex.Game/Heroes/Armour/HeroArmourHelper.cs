namespace Zandrofex.Game.Heroes;

/// <summary>The slots of pieces and wigs.</summary>
public static class HeroArmourHelper
{
    public static int Int(this ArmourPieceId id) => (int)id;

    public static int Int(this WigId id) => (int)id;
}
