/*
 * Offers the free daily gems, with one stored flag deciding everything: while it is set the claim
 * object shows, otherwise the mark that the gems were taken. A click clears the flag, shows the
 * reward, saves and redraws; the periodic check redraws too, so a flag set again elsewhere brings
 * the claim back.
 */
using static Zandrofex.Game.Rewards.Enums;

namespace Zandrofex.Game.Rewards;

/// <summary>The panel of the card that everybody has: a few gems each day.</summary>
public sealed class Zandrofex_FreeCardPop : PeriodicCheck
{
    public SceneObject GetRewardObject = null!;
    public SceneObject AlreadyObject = null!;
    public Label DailyGemText = null!;

    public void Setup()
    {
        DailyGemText.Text = ShopTexts.Times(Enums.freeCardRewardGemNum);
        ReflashUI();
    }

    public void ReflashUI()
    {
        GetRewardObject.SetShown(Zandrofex_UserLocalData.CanGetFreeCardDay);
        AlreadyObject.SetShown(!Zandrofex_UserLocalData.CanGetFreeCardDay);
    }

    public void OnClick() => GetDailyReward();

    public void GetDailyReward()
    {
        if (!Zandrofex_UserLocalData.CanGetFreeCardDay)
            return;
        Zandrofex_UserLocalData.CanGetFreeCardDay = false;
        // The gems belong to no pack, hence None and a row of -1.
        Zandrofex_CrateRewardSummaryPopup.Show(NewPayName.None, -1, true, new() { gems = Enums.freeCardRewardGemNum });
        LoadSaveManager.Save();
        ReflashUI();
    }

    protected override void OnStart() => Setup();

    protected override void Check() => ReflashUI();
}
