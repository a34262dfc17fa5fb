namespace Zandrofex.Content.Catalogue;

/// <summary>The five reward cases, and the order in which the score meter earns them.</summary>
/// <remarks>
/// A campaign earns some 45 cases, about one a mission. Most unlock within the next mission or two, so the slots rarely fill, and
/// their coins pay for about half of the levels that their parts allow: enough for a few favourite weapons, but not for all.
/// </remarks>
public static class Cases
{
    public static RewardCase Training => field ??= Define("CASE_TRAINING", CaseLook.Training, TimeSpan.FromSeconds(10), new RewardContainer
    {
        coins = new(800, 1000), eagles = new(2, 3), numRewardItems = 5, maxUniqueItems = 2, adBonusItem = false,
    });

    public static RewardCase Standard => field ??= Define("CASE_STANDARD", CaseLook.Standard, TimeSpan.FromMinutes(2), new RewardContainer
    {
        coins = new(1200, 1800), eagles = new(1, 3), numRewardItems = 8, maxUniqueItems = 3,
    });

    public static RewardCase Heroic => field ??= Define("CASE_HEROIC", CaseLook.Heroic, TimeSpan.FromMinutes(5), new RewardContainer
    {
        coins = new(2500, 3500), eagles = new(4, 6), numRewardItems = 13, maxUniqueItems = 3, atLeastOneOfTeir = ItemRarity.Heroic, totalOfTeir = 3,
    });

    public static RewardCase Epic => field ??= Define("CASE_EPIC", CaseLook.Epic, TimeSpan.FromMinutes(12), new RewardContainer
    {
        coins = new(5000, 7000), eagles = new(8, 12), numRewardItems = 20, maxUniqueItems = 4, atLeastOneOfTeir = ItemRarity.Epic, totalOfTeir = 2,
    });

    public static RewardCase Elite => field ??= Define("CASE_ELITE", CaseLook.Elite, TimeSpan.FromMinutes(25), new RewardContainer
    {
        coins = new(10000, 14000), eagles = new(20, 25), numRewardItems = 30, maxUniqueItems = 4, atLeastOneOfTeir = ItemRarity.Elite,
    });

    public static RewardCaseManager Manager => field ??= Template.Of(new RewardCaseManager
    {
        trainingCase = Training, commonCase = Standard, heroicCase = Heroic, epicCase = Epic, eliteCase = Elite,
        trainingCycle = Cycle("TTT"),

        // It is entered at its fourth case, after the three of the training.
        caseCycle = Cycle("SSHSHSSHSSPSSHSSHSPSSHSL"),
    });

    /// <summary>Training, Standard, Heroic, ePic and eLite.</summary>
    private static List<CaseRarity> Cycle(string letters) =>
    [
        .. letters.Select(letter => letter switch
        {
            'T' => CaseRarity.Training,
            'H' => CaseRarity.Heroic,
            'P' => CaseRarity.Epic,
            'L' => CaseRarity.Elite,
            _ => CaseRarity.Common,
        }),
    ];

    private static RewardCase Define(string id, CaseLook look, TimeSpan timer, RewardContainer contents) => Template.Build(id, root =>
    {
        CaseModels.AddTo(root, look);
        return root.Add(new RewardCase { caseId = id, timerMinutes = (int)timer.TotalMinutes, timerSeconds = timer.Seconds, rewards = root.Add(contents) });
    });
}
