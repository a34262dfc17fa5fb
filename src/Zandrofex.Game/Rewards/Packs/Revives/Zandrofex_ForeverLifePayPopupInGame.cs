namespace Zandrofex.Game.Rewards;

/// <summary>Offers only the permanent revive. Buying it uses up this run's free one.</summary>
public sealed class Zandrofex_ForeverLifePayPopupInGame : RevivePackPopup
{
    public override void Revive()
    {
        GlobalDataManager.ReLifeNum(1);
        base.Revive();
    }

    protected override void OnStart()
    {
        ShowHud();
        base.OnStart();
    }
}
