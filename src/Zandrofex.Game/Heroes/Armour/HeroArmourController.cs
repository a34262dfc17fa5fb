/*
 * Turns hits into lost layers and pickups into gained ones, with the kevlar and the helmet as the
 * two that count. Damage passes a hit to TakeHit, which takes the outer one of these or lets him
 * die, and each change goes through ApplyArmourToHero so that the look follows the slots. The
 * static level is written when a layer is lost, gained or reset, and OnStart reads it to dress the
 * next hero. Death leads to GameOver after a delay, unless AddLowestLayerArmour or ResetArmour
 * cancels the waiting call first.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>The hero's armour, which is also his health: a hit takes a layer, and a hit without one kills.</summary>
public sealed partial class HeroArmourController : Component
{
    /// <summary>Gives his body its mesh and material when no worn piece does.</summary>
    public ArmourPiece defaultArmour = null!;

    public Hero hero = null!;
    public HeroCostume costume = null!;
    public HeroInvulnerability invulnerability = null!;
    public Shootable shootable = null!;
    public Callout? comboLost;

    private const int lastArmourIndex = (int)ArmourPieceId.Kevlar;
    private const int fullArmourIndex = (int)ArmourPieceId.Helmet;
    private const float GameOverDelay = 2f;

    // Carried from one level's hero to the next.
    private static int currentArmourLevel = fullArmourIndex;

    private int invincibleCounter;

    public event Action? onGainedArmour;
    public event Action? onLostArmour;

    public bool IsAlive { get; set; } = true;

    public int FullArmourIndex => fullArmourIndex;

    public bool HasArmour => HasArmourPiece(ArmourPieceId.Kevlar);

    public bool FullArmour => HasArmourPiece(ArmourPieceId.Helmet);

    /// <summary>
    /// 3 with the helmet, 2 with the kevlar alone and 1 without either, which leaves the naked
    /// piece and the pants.
    /// </summary>
    public int ArmourLevel => FullArmour ? fullArmourIndex : HasArmour ? lastArmourIndex : lastArmourIndex - 1;

    /// <summary>Requests nest: the robot suit comes off with the last release.</summary>
    public bool Invincible
    {
        get => invincibleCounter > 0;
        set
        {
            var was = Invincible;
            // Two requests count to 2, so the first release gives 1 and changes nothing, and the
            // second gives 0 and takes the suit off. A release too many stays at 0 and can't eat
            // up a later request.
            invincibleCounter = Math.Max(invincibleCounter + (value ? 1 : -1), 0);
            if (was == Invincible)
                return;
            if (value)
                AddArmourPiece(ArmourPieceId.RoboVexmor);
            else
                RemoveArmourPiece(ArmourPieceId.RoboVexmor, flyOffEffect: false);
            ApplyArmourToHero();
        }
    }

    /// <summary>One hit. The moment of safety after the last one is for the caller to respect.</summary>
    public void Damage()
    {
        if (!hero.Exists())
        {
            Log.Error("Trying to damage null hero?");
            return;
        }
        if ((HeroCamera.Instance?.cameraNode.OrNull() ?? Camera.Main) is { } camera)
            ImpactEffect(hero.GetAttachPoint(HeroAttachPointId.Chest).Position, Quaternion.LookRotation(camera.Transform.Forward));
        if (!Invincible && IsAlive && hero.GamePlayState is not (HeroGamePlayState.Revive or HeroGamePlayState.Podium))
            TakeHit();
    }

    public void OnShootableImpact(ImpactResult result) => Damage();

    public void ImpactEffect(Vector3 position, Quaternion rotation)
    {
        var effect = Invincible || !IsAlive ? null : hero.hurtEffect;
        // Slots run outwards, so the outermost piece with an effect of its own wins, the robot
        // suit before all. The hurt effect remains when no piece has one, and a hero who is
        // invincible or dead has no such fallback.
        foreach (var piece in armourPieces)
            effect = piece?.impactEffect ?? effect;
        EffectManager.SpawnEffect(effect, position, rotation, hero.Transform);
    }

    public void RemoveTopLayerArmour(bool flyOffEffect)
    {
        RemoveArmourPiece(FullArmour ? ArmourPieceId.Helmet : ArmourPieceId.Kevlar, flyOffEffect);
        ApplyArmourToHero();
        currentArmourLevel = ArmourLevel;
        onLostArmour?.Invoke();
    }

    /// <summary>To a dead hero it gives his life back instead.</summary>
    public void AddLowestLayerArmour()
    {
        // Drops the GameOver call that Die may have left waiting, since he is about to live on.
        CancelCalls();
        if (!IsAlive)
        {
            IsAlive = true;
            HeroMovementStateTrigger.TriggerCheckpoint(wasAlive: true);
        }
        else if (!HasArmour || !FullArmour)
        {
            AddArmourPiece(HasArmour ? ArmourPieceId.Helmet : ArmourPieceId.Kevlar);
        }
        ApplyArmourToHero();
        currentArmourLevel = ArmourLevel;
        onGainedArmour?.Invoke();
    }

    public void ResetArmour()
    {
        CancelCalls();
        for (var id = ArmourPieceId.Naked; id < ArmourPieceId.RoboVexmor; id++)
            AddArmourPiece(id);
        AddWigs();
        currentArmourLevel = ArmourLevel;
        ApplyArmourToHero();
    }

    public void SetArmourLevel(int level)
    {
        // The level is the index of the outermost piece to wear: 2 keeps naked, pants and kevlar
        // and takes the helmet off. Pieces already worn aren't made again, and neither the carried
        // level nor the gain and loss events are touched.
        for (var id = ArmourPieceId.Naked; id < ArmourPieceId.RoboVexmor; id++)
        {
            if (id.Int() > level)
                RemoveArmourPiece(id, flyOffEffect: false);
            else if (!HasArmourPiece(id))
                AddArmourPiece(id);
        }
        ApplyArmourToHero();
    }

    /// <summary>The next hero starts in full armour, while this one keeps his look until his level goes.</summary>
    public static void HandOnFullArmour() => currentArmourLevel = fullArmourIndex;

    public void Revive()
    {
        IsAlive = true;
        hero.Revive();
    }

    public void GameOver() => GameModeController.GameOver();

    public void OnArmourItemChanged(bool newItemEffect) => SetArmourLevel(ArmourLevel);

    protected override void OnCreate()
    {
        LoadoutManager.onKevlarChanged += OnArmourItemChanged;
        LoadoutManager.onHelmetChanged += OnArmourItemChanged;
    }

    protected override void OnStart()
    {
        shootable.onImpact += OnShootableImpact;
        costume.onCostumeChanged += OnCostumeChanged;
        // Read before ResetArmour, which overwrites the static level. SetArmourLevel then strips
        // the layers that the last hero had lost.
        var carried = currentArmourLevel;
        ResetArmour();
        SetArmourLevel(carried);
    }

    protected override void OnDestroy()
    {
        shootable?.onImpact -= OnShootableImpact;
        costume?.onCostumeChanged -= OnCostumeChanged;
        LoadoutManager.onKevlarChanged -= OnArmourItemChanged;
        LoadoutManager.onHelmetChanged -= OnArmourItemChanged;
    }

    private void TakeHit()
    {
        if (ComboCounter.comboActive)
            ObjectPoolManager.InstantiatePooled(comboLost, hero.aimOrigin.Position, Quaternion.Identity);
        Objective.TriggerObjectiveEvent("HeroDamage", 1f);
        StatHelper.IncrementStat(StatID.LevelHeroDamage);
        // From full armour the first hit takes the helmet, the second the kevlar, and the third
        // finds neither and kills.
        if (!HasArmour)
        {
            Die();
            return;
        }
        invulnerability.Invulnerable();
        RemoveTopLayerArmour(flyOffEffect: true);
        hero.Hurt();
    }

    private void Die()
    {
        UIMenuManager.GetInstance()?.TransitionToMenu(Constants.Menus.None, UIMenuManager.TransitionType.Forward,
            UIMenuManager.StackOptions.Push);
        StatHelper.IncrementStat(StatID.LevelHeroDeaths);
        IsAlive = false;
        hero.Hurt();
        hero.PlayDeathAnimation();
        hero.Death();
        CallLater(nameof(GameOver), GameOverDelay);
    }
}
