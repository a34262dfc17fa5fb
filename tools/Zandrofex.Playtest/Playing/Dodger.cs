/*
 * Keeps the hero alive by tapping W to jump and S to roll, and by telling the caller when to hold
 * fire. Evade is called on each frame that the player may act: it handles path obstacles and
 * prompts, refreshes the table of threats, then judges the threats that the skill has had time to
 * notice. Random lapses are drawn once per obstacle or threat and remembered, so a decision holds
 * from frame to frame.
 */
namespace Zandrofex.Playtest;

/// <summary>The automatic player's care for the hero: it ducks or dodges marked shots, and jumps or rolls past what lies on the path.</summary>
internal sealed class Dodger(Skill skill, Sight sight, RandomStream luck)
{
    private const float DuckSecondsAhead = 0.7f;
    private const float DodgeSecondsAhead = 0.33f;
    private const float ChargeSecondsBeforeDucking = 0.35f;
    private const float ObstacleLateness = 1.5f;

    private readonly Dictionary<Component, Threat> threats = [];
    private readonly Dictionary<PathObstacle, float> timingErrors = [];
    private float promptShownAt;

    /// <summary>Returns whether he must stay down, and so hold his fire.</summary>
    public bool Evade(Hero hero)
    {
        PassObstacles(hero);
        FollowPrompts();
        Watch(hero);
        // A threat counts once it has been known for the reaction time, 0.2 s for the expert and
        // 0.6 s for the novice, and only if it was not drawn as missed.
        var noticed = threats.Values.Where(threat => !threat.IsMissed && threat.Age >= skill.ReactionSeconds).ToList();
        if (hero.CanJump || hero.CanRoll)
        {
            // He jumps if he can, but rolls when he is also able to roll, is shooting and has an
            // obstacle's take-off less than 5 ahead.
            if (!hero.IsDodging && noticed.Exists(threat => threat.SecondsAway < DodgeSecondsAhead))
                InputFeed.Tap(hero.CanJump && !(hero.CanRoll && hero.IsShooting && IsGapNear(hero)) ? Key.W : Key.S);
            return false;
        }

        // A hero who can neither jump nor roll can only duck. A shot still being charged calls for
        // that after 0.35 s, a flying one when it is under 0.7 s away.
        return hero.GamePlayState == HeroGamePlayState.Cover && !hero.IsGrenadeActive && noticed.Exists(CallsForCover);
    }

    // Cover is no help against what explodes: that must be shot or caught.
    private static bool CallsForCover(Threat threat) =>
        threat.Shot is null ? threat.Age > ChargeSecondsBeforeDucking : threat.Shot is not DangerExplosive && threat.SecondsAway < DuckSecondsAhead;

    private bool IsGapNear(Hero hero) => sight.All<PathObstacle>().Any(obstacle => obstacle.TakeOffX - hero.Transform.Position.X is > 0f and < 5f);

    private void FollowPrompts()
    {
        const float SecondsToRead = 1f;
        // The clock is reset while no prompt runs, so the difference below is how long one has
        // been running: the expert answers after 1.2 s, the novice after 1.6 s.
        if (sight.All<SequencedDodgePrompt>().FirstOrDefault(step => step.Running) is not { } prompt)
            promptShownAt = Time.RealTime;
        else if (Time.RealTime - promptShownAt > SecondsToRead + skill.ReactionSeconds)
            InputFeed.Tap(prompt.roll ? Key.S : Key.W);
    }

    private void PassObstacles(Hero hero)
    {
        var position = hero.Transform.Position;
        foreach (var obstacle in sight.All<PathObstacle>())
        {
            // Drawn once for each obstacle; a new draw every frame would shift the window while he
            // runs through it.
            if (!timingErrors.TryGetValue(obstacle, out var error))
                timingErrors[obstacle] = error = luck.Range(-skill.TimingError, skill.TimingError);
            // With a take-off at 20 and an error of 0.3, the tap is due from 20.3 up to, but not
            // including, 21.8.
            var isDue = position.X - (obstacle.TakeOffX + error) is >= 0f and < ObstacleLateness;
            if (isDue && !hero.IsDodging)
                InputFeed.Tap(obstacle.Answer == ObstacleAnswer.Jump ? Key.W : Key.S);
        }
    }

    private void Watch(Hero hero)
    {
        // Keyed by the marker, whose projectile is null until the shot exists. Explosives that no
        // marker points to are added under themselves, so a marked one is not tracked twice.
        var markers = sight.All<DangerShotWarning>().Where(marker => !marker.destroyed).ToDictionary(Component (marker) => marker, marker => marker.projectile);
        foreach (var explosive in sight.All<DangerExplosive>().Where(shot => !shot.destroyed && !markers.ContainsValue(shot)))
            markers[explosive] = explosive;

        foreach (var gone in threats.Keys.Except(markers.Keys).ToList())
            threats.Remove(gone);
        foreach (var (marker, shot) in markers)
        {
            // Whether he misses it is settled at first sight, with a chance of one in three for
            // the novice and none for the expert.
            if (!threats.TryGetValue(marker, out var threat))
                threats[marker] = threat = new Threat(luck.Chance(skill.MissedDodges));
            threat.Follow(shot, hero.EnemyAimPosition);
        }
    }

    /// <summary>A marked shot, judged as the eye judges it: by how fast it closes in.</summary>
    private sealed class Threat(bool isMissed)
    {
        private readonly float seenAt = Time.RealTime;
        private float? lastDistance;

        public bool IsMissed => isMissed;

        public float Age => Time.RealTime - seenAt;

        /// <summary>Null while it is still being charged.</summary>
        public Projectile? Shot { get; private set; }

        public float SecondsAway { get; private set; } = float.PositiveInfinity;

        public void Follow(Projectile? shot, Vector3 hero)
        {
            Shot = shot;
            // Without elapsed time there is no speed to measure, so the last estimate stands.
            if (shot is null || Time.Delta <= 0f)
                return;
            var distance = Vector3.Distance(shot.Transform.Position, hero);
            // The first sighting has no earlier distance, so the shot's own figure serves. Later,
            // closing from 10 to 9 in 0.02 s gives 9 * 0.02 / 1 = 0.18 s. An unchanged distance
            // keeps the estimate, and a growing one makes it infinite.
            if (lastDistance is not { } before)
                SecondsAway = shot.GetInterceptionTime();
            else if (distance != before)
                SecondsAway = distance < before ? distance * MathF.Max(Time.Delta, Time.FixedStep) / (before - distance) : float.PositiveInfinity;
            lastDistance = distance;
        }
    }
}
