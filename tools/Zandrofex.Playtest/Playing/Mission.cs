namespace Zandrofex.Playtest;

internal sealed record MissionResult(string Scene, string Result, double Seconds, int Score, int Medals, int Kills, int HitsTaken, int Errors)
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string Stalled = "stalled";

    public int Seed { get; init; }

    public string? Weapon { get; init; }

    public int? Attempts { get; init; }

    /// <summary>For energy and cases, since the campaign began.</summary>
    public double? WaitedMinutes { get; init; }

    /// <summary>What the process holds after the stage, to show a leak over a long campaign.</summary>
    public long? MemoryMb { get; init; }

    /// <summary>Foes that stood in the picture under the goal banner or the combo counter; null when none did.</summary>
    public int? HiddenByHud { get; init; }

    /// <summary>The part of <see cref="MemoryMb"/> that the collector holds, alive or not.</summary>
    public long? HeapMb { get; init; }

    /// <summary>How long the stage took to load, in a game that had already run the stages before it.</summary>
    public double? LoadMs { get; init; }
}

/// <summary>One try at the selected stage by the automatic player, from its loading to its end.</summary>
internal sealed class Mission : IDisposable
{
    private const float LongestSeconds = 360f;

    private readonly GameRun game;
    private readonly AutoPlayer player;
    private readonly LevelDefinition level = LevelController.CurrentLevel!;
    private float startedAt = Time.RealTime;
    private int hitsTaken;

    public Mission(GameRun game, SkillLevel skill, int attempt = 0)
    {
        this.game = game;
        player = new AutoPlayer(skill, game.Options.Seed * 1000 + attempt);
        LevelController.onLevelStart2 += OnStart;
        LevelController.onLevelComplete += OnComplete;
        LevelController.onLevelFailed += OnFailed;
        OnStart();
    }

    /// <summary>Null until the stage is over.</summary>
    public MissionResult? Result { get; private set; }

    public float Seconds => Time.RealTime - startedAt;

    /// <summary>Goes straight into a stage of a freshly booted game, with the gear of its time or a named weapon at its first level.</summary>
    public static Mission Begin(GameRun game, Scene stage, SkillLevel skill = SkillLevel.Expert, string? weaponId = null)
    {
        game.StartManagers();
        if (weaponId is null)
            Gear.EquipFor(stage);
        else
            Gear.Equip(LoadoutManager.weaponItems.Find(item => item.ItemId == weaponId) ?? throw UnknownWeapon(weaponId), level: 1);
        LevelController.SetSelectedLevelByScene(stage);
        var mission = new Mission(game, skill);
        GameModeController.StartStoryRun("");
        return mission;
    }

    /// <summary>Lets the player decide, and watches for a stall. The caller then runs the frame.</summary>
    public void Decide()
    {
        if (Seconds > LongestSeconds)
        {
            Results.Progress($"{level.levelNameId} stalled with the hero at {Hero.GetHero().OrNull()?.Transform.Position} in {Hero.GetHero()?.CurrentState}.");
            End(MissionResult.Stalled);
        }

        if (Result is null)
            player.Act();
    }

    public void Step()
    {
        Decide();
        game.Step();
    }

    public MissionResult PlayToEnd()
    {
        while (Result is null)
            Step();
        return Result;
    }

    public void Dispose()
    {
        LevelController.onLevelStart2 -= OnStart;
        LevelController.onLevelComplete -= OnComplete;
        LevelController.onLevelFailed -= OnFailed;
    }

    private static Exception UnknownWeapon(string id) =>
        new Desktop.Hosting.StartUpException($"There is no weapon {id}. Choose from: {string.Join(", ", LoadoutManager.weaponItems.Select(item => item.ItemId))}.");

    private static int Stat(StatID id) => StatCounter.GetStatCounter(id).IntValue;

    private void OnStart()
    {
        startedAt = Time.RealTime;
        if (Hero.GetHero().OrNull() is not { } hero)
            return;
        hero.ArmourController.onLostArmour += () => Hit("hit");
        hero.onDeath += () =>
        {
            Hit("killed");
            OnFailed();
        };
    }

    private void Hit(string how)
    {
        hitsTaken++;
        if (game.Options.Verbose)
            Results.Progress($"{Seconds:0.0} s: {how} at x = {Hero.GetHero()!.Transform.Position.X:0.0} in {Hero.GetHero()!.CurrentState}");
    }

    private void OnComplete() => End(MissionResult.Won);

    private void OnFailed() => End(MissionResult.Lost);

    private void End(string result)
    {
        player.LetGo();
        var score = Stat(StatID.ModeRunScore);
        int[] targets = result == MissionResult.Won && level.levelType == LevelType.Mission ? [level.targetScore1, level.targetScore2, level.targetScore3] : [];
        Result ??= new MissionResult(
            level.levelNameId, result, Math.Round(Seconds, 1), score, targets.Count(target => score >= target), Stat(StatID.LevelHenchmanKills), hitsTaken, game.Errors)
        { Seed = game.Options.Seed, HiddenByHud = player.HiddenByHud > 0 ? player.HiddenByHud : null };
    }
}
