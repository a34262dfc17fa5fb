using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>The case that a rank-up gives.</summary>
public enum HeroRatingPrizes
{
    StandardCase,
    HeroicCase,
    EpicCase,
    EliteCase,
}

/// <summary>The player's rank. Experience is first pending, and a tally moves it into the bar. Its state is static.</summary>
public sealed partial class HeroRatingManager : Component
{
    public const int GoalPoints = 25;

    private const int FirstTarget = 5000;
    private const int TargetStep = 1000;
    private const int DefaultRankCount = 50;
    private const int ScorePerPoint = 1000;
    private const int MedalPoints = 10;
    private const string EarnedEvent = "XPEarned";

    /// <summary>The prize for leaving each rank, repeated as often as needed.</summary>
    public HeroRatingPrizes[] prizes = [];

    /// <summary>One for each rank, so they also say how many ranks there are.</summary>
    public RankIcon[] rankIcons = [];

    public RewardCase standardCase = null!;
    public RewardCase heroicCase = null!;
    public RewardCase epicCase = null!;
    public RewardCase eliteCase = null!;
    public SoundEffectDefinition? barFillSound;

    private static HeroRatingManager? instance;

    public static event Action? onRankUp;

    /// <summary>Counted from 0; the player sees one more.</summary>
    public static int Rank { get; set; }

    public static int Progress { get; set; }

    public static int PendingProgress { get; set; }

    public static int Target { get; set; }

    public static int RankCount => instance?.rankIcons.Length ?? DefaultRankCount;

    public static bool IsHighestRank => instance is not null && Rank >= RankCount - 1;

    public static float ProgressPercent => Target > 0 && Progress < Target ? (float)Progress / Target : 1f;

    public static string ProgressString => Progress.ToString(ShopTexts.Grouped);

    public static string TargetString => Target switch
    {
        < 100_000 => Target.ToString(ShopTexts.Grouped),
        < 1_000_000 => $"{Target / 1000}<size=60%>K</size>",
        _ when Target % 1_000_000 == 0 => $"{Target / 1_000_000}<size=80%>Mil</size>",
        _ => $"{Target / 1_000_000}.{Target % 1_000_000 / 100_000}<size=60%>Mil</size>",
    };

    public static int CalculateNextTarget() => Rank * TargetStep + FirstTarget;

    public static string GetLocalisedRankName() => GetLocalisedString("ID_HERO_RANK_NAME_" + Rank);

    public static RankIcon GetRankIcon() => instance!.rankIcons[Math.Min(Rank, RankCount - 1)];

    public static RewardCase GetNextPrizePrefab() => GetPrizePrefab(Rank);

    /// <summary>The prize for leaving <paramref name="rank"/>.</summary>
    public static RewardCase GetPrizePrefab(int rank) => instance!.prizes[rank % instance.prizes.Length] switch
    {
        HeroRatingPrizes.HeroicCase => instance.heroicCase,
        HeroRatingPrizes.EpicCase => instance.epicCase,
        HeroRatingPrizes.EliteCase => instance.eliteCase,
        _ => instance.standardCase,
    };

    public static int GetXPMultiplier() => LoadoutManager.GetWeaponUpgradeCount();

    public static void AddPendingRating(int addition)
    {
        var earned = addition * GetXPMultiplier();
        Objective.TriggerObjectiveEvent(EarnedEvent, earned);
        PendingProgress += earned;
    }

    /// <summary>Takes a run's score.</summary>
    public static void AddPendingVexmorRating(int addition)
    {
        if (addition > 0)
            AddMissionRating(addition / ScorePerPoint);
    }

    public static void AddPendingMedalRating() => AddMissionRating(MedalPoints);

    public static void AddPendingGoalRating() => AddPendingRating(GoalPoints);

    /// <summary>A pack's experience goes straight into the bar, and a rank that it brings has no prize.</summary>
    public static void AddPendingNewPayRating(int value)
    {
        Progress += value * GetXPMultiplier();
        Objective.TriggerObjectiveEvent(EarnedEvent, Progress);
        if (Progress >= Target)
            RankUp();
    }

    /// <summary>Experience that is still pending is discarded.</summary>
    public static void RankUp()
    {
        if (Rank < RankCount - 1)
            Rank++;
        Progress = 0;
        PendingProgress = 0;
        Target = CalculateNextTarget();
        onRankUp?.Invoke();
    }

    public static void ShowHeroRatingPopup() => SimplePopup.GetInstance(Constants.Popups.HeroRatingPopup, StackOptions.Pop)?.Show(true);

    protected override void OnCreate()
    {
        instance = this;
        OnLoad();
        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onCustomMerge += OnMerge;
    }

    private static void AddMissionRating(int points)
    {
        AddPendingRating(points);
        LevelMapController.EarnMissionProgress();
    }

    /// <summary>The badge of one rank. A mesh that carries its own colours needs no texture.</summary>
    public sealed class RankIcon
    {
        public Texture? texture;
        public Mesh mesh = null!;
    }
}
