namespace Zandrofex.Game.Actors;

/// <summary>A token that bursts out in front of the UI camera and flies to a counter. Only those that reach the HUD earn anything.</summary>
public sealed class Coin : Component
{
    public SceneObject? coinStartTweenEffect;
    public SoundEffectDefinition? pickupSound;
    public bool effectInUISpace = true;
    public float tweenTime = 0.2f;
    public AudioSource[] AudioSources = [];
    public ClipOrDefinition scoreCountClip;

    /// <summary>Where the coins fly when they are bound for another counter than the HUD's.</summary>
    public UIBand band = UIBand.Screens;

    /// <summary>How far in front of the UI camera coins fly.</summary>
    public const float effectDepth = 20f;

    private const float BurstRadius = 1.3f;
    private const float BurstSeconds = 0.333f;
    private const float UsualDelayPerCoin = 0.05f;

    private static Camera? uiCamera;

    private Vector3 startPosition;
    private Vector3 startTweenPosition;
    private Vector3 lastTweenTaret;
    private float startTime;
    private float startTweenTime;
    private float endTweenTime;
    private bool tweening;
    private bool playSound = true;
    private bool bumpCounter;
    private int audioSourceIndex;
    private Camera? startCamera;
    private CoinTweenTarget? coinTweenTarget;

    private static StatCounter modeRunCoins => field ??= StatCounter.GetStatCounter(StatID.ModeRunCoins);

    /// <summary>
    /// Called on a template: coins earned at a place in the level. They lie on the HUD's band with the counter that they fly to,
    /// beneath every screen that comes over the level, as its prompts do: on the screens' band they would hang, standing still with
    /// the game, over the pause menu's title or the revive screen.
    /// </summary>
    public void SpawnHudCoins(Vector3 position, int quantity, float delayPerCoin = UsualDelayPerCoin) =>
        SpawnCoins(CoinTweenTarget.HudCoinTweenTarget, position, quantity, delayPerCoin, UIBand.Hud);

    /// <summary>Called on a template. The position is as <paramref name="startCamera"/> sees it. Returns the last coin made.</summary>
    public Coin? SpawnCoins(CoinTweenTarget? target, Vector3 position, int quantity, float delayPerCoin = UsualDelayPerCoin,
        bool playSound = true, Camera? startCamera = null, bool bumpCounter = false) =>
        SpawnCoins(target, position, quantity, delayPerCoin, band, playSound, startCamera, bumpCounter);

    private Coin? SpawnCoins(CoinTweenTarget? target, Vector3 position, int quantity, float delayPerCoin, UIBand onBand,
        bool playSound = true, Camera? startCamera = null, bool bumpCounter = false)
    {
        if (DebugZandrofex.CinematicMode)
        {
            modeRunCoins.Add(quantity);
            return null;
        }

        uiCamera = uiCamera.OrNull() ?? UIMenuManager.UICamera;
        startCamera = startCamera.OrNull() ?? Camera.Main;
        if (!uiCamera.Exists() || !startCamera.Exists())
            return null;

        var spawnPoint = uiCamera.ViewportToWorld(startCamera.WorldToViewport(position).WithZ(effectDepth));
        Coin? coin = null;
        for (var i = 0; i < quantity; i++)
        {
            var way = Rng.InsideUnitCircle().Normalized * BurstRadius;
            coin = ObjectPoolManager.InstantiatePooled(this, spawnPoint, Quaternion.Euler(0f, 90f, 0f));
            UIBands.Lay(coin, onBand);
            var burstPoint = spawnPoint + new Vector3(way.X, MathF.Abs(way.Y), 0f);
            coin.TweenToCounter(burstPoint, BurstSeconds, i * delayPerCoin + BurstSeconds, playSound, target);
            (coin.startCamera, coin.bumpCounter) = (startCamera, bumpCounter);
        }

        return coin;
    }

    /// <param name="depth">Has no effect.</param>
    public void TweenToCounter(Vector3 startTweenPosition, float depth, float tweenDelay, bool playSound, CoinTweenTarget? target)
    {
        coinTweenTarget = target;
        Enabled = true;
        tweening = false;
        startPosition = Transform.Position;
        this.startTweenPosition = startTweenPosition;
        startTime = GetTime();
        startTweenTime = startTime + tweenDelay;
        this.playSound = playSound;
    }

    // A destroyed target still says which clock the coin's times were read from.
    public float GetTime() => coinTweenTarget?.GetTime() ?? Time.GameTime;

    public Vector3 GetEndTweenPosition() => lastTweenTaret = coinTweenTarget.OrNull()?.tweenTarget ?? lastTweenTaret;

    /// <param name="startTime">Has no effect.</param>
    public void PlaySounds(ClipOrDefinition clip, float startTime = 0f)
    {
        if (AudioSources.Length == 0)
            return;
        AudioSources[audioSourceIndex].Play(clip);
        audioSourceIndex = (audioSourceIndex + 1) % AudioSources.Length;
    }

    protected override void OnUpdate()
    {
        if (!uiCamera.Exists() || !startCamera.Exists())
        {
            ObjectPoolManager.SpeedPool(SceneObject);
            Enabled = false;
            return;
        }

        var now = GetTime();
        if (!tweening && now < startTweenTime)
        {
            var spread = Ease.OutQuad.At(MathF.InverseLerp(startTime, startTweenTime, now));
            Transform.Position = Vector3.Lerp(startPosition, startTweenPosition, spread);
            return;
        }

        if (!tweening)
            StartFlight(uiCamera, startCamera);
        Transform.Position = Vector3.Lerp(startTweenPosition, GetEndTweenPosition(), MathF.InverseLerp(startTweenTime, endTweenTime, now));
        if (now >= endTweenTime)
            Arrive();
    }

    private void StartFlight(Camera ui, Camera world)
    {
        startTweenPosition = Transform.Position;
        tweening = true;
        var effectPoint = effectInUISpace || world == ui ? startTweenPosition : world.ViewportToWorld(ui.WorldToViewport(startTweenPosition));
        EffectManager.SpawnEffect(coinStartTweenEffect, effectPoint, Quaternion.Identity);
        if (playSound)
            PlaySounds(scoreCountClip);
        endTweenTime = startTweenTime + tweenTime;
    }

    private void Arrive()
    {
        if (coinTweenTarget is null or { target: CoinTweenTarget.TweenTarget.HudCoins })
        {
            modeRunCoins.Increment();
            Objective.TriggerObjectiveEvent("CollectCoin", 1f);
        }
        else if (bumpCounter && coinTweenTarget.counter.OrNull() is { } counter)
        {
            counter.UpdateText(null!, counter.DisplayedValue, counter.TargetValue + 1f);
        }

        ObjectPoolManager.DestroyPooled(SceneObject);
    }
}
