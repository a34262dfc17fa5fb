namespace Zandrofex.Game.Heroes;

// Jumping and rolling.
public sealed partial class Hero
{
    public const float stoppedJumpPower = 9f;
    public const float runJumpPower = 7f;

    /// <summary>For how long a jump is still allowed after running off an edge.</summary>
    public float jumpTimeout = 0.2f;

    private const float AutoJumpRadius = 0.3f;

    private readonly List<Vector3> autoJumpPositions = [];
    private float jumpTimeoutTimer;
    private bool jumpped;

    public event Action? onJump;
    public event Action? onRoll;

    public static float ActiveInputStationaryTimeout { get; set; } = 0.1f;
    public static float ActiveInputTimeout { get; set; } = 0.3f;
    public static float ActiveInputDirectionThreshold { get; set; } = 0.9f;

    /// <summary>A jump has been asked for, and waits for time to pass.</summary>
    public bool IsAboutToJump => jumpped;

    public float JumpPower => heroSpeedState == HeroSpeedState.Stopped ? stoppedJumpPower : runJumpPower;

    /// <summary>Asks for a jump, which the next movement step makes.</summary>
    public bool TryJump()
    {
        // A kinematic hero has no ground to leave, so his state alone decides.
        var airborne = !IsKinematic && !Grounded && jumpTimeoutTimer <= 0f;
        if (NonInteractable || DisableJump || !CanJump || airborne)
            return false;
        shootingTimer = 0f;
        Fire(HeroAnimationProperty.Jump);
        return jumpped = true;
    }

    public bool TryRoll()
    {
        if (NonInteractable || DisableDodge || !CanRoll)
            return false;
        shootingTimer = 0f;
        Fire(HeroAnimationProperty.Roll);
        onRoll?.Invoke();
        return true;
    }

    /// <summary>His reaction in the frame in which he leaves the ground.</summary>
    public void Jump()
    {
        if (aimWeight > 0f)
        {
            Weapon?.HideMuzzleEffect();
            (shootingTimer, aimingWeight, recoil) = (0f, 0f, 0f);
            ShowShootingPose();
            SetAimLayers(GetWeaponLayerWeight(), GetWeaponLayerWeight());
        }
        onJump?.Invoke();
        Objective.TriggerObjectiveEvent("Jump", 1f);
    }

    /// <summary>Teaches the soak test to jump at a place, or to stop doing so if it already does.</summary>
    public void RegisterAutoJumpPosition(Vector3 point)
    {
        var known = AutoJumpNear(point);
        if (known >= 0)
            autoJumpPositions.RemoveAt(known);
        else
            autoJumpPositions.Add(point.WithY(0f));
    }

    private int AutoJumpNear(Vector3 point)
    {
        var index = autoJumpPositions.Count - 1;
        while (index >= 0 && Vector3.Distance(autoJumpPositions[index], point.WithY(0f)) >= AutoJumpRadius)
            index--;
        return index;
    }

    /// <summary>Whether the player is asking for a jump or a roll, in which case he does not aim.</summary>
    private bool ReadDodgeKeys()
    {
        if (TimeController.Paused)
            return false;
        if (CanJump && (Keyboard.WasPressed(Key.W) || InputManager.inputData.Count == 2 || Mouse.IsHeld(MouseButton.Right)))
        {
            TryJump();
            return true;
        }
        if (!CanRoll || !Keyboard.WasPressed(Key.S))
            return false;
        TryRoll();
        return true;
    }

    private void FinishJump()
    {
        if (!jumpped)
        {
            jumpTimeoutTimer = Grounded ? jumpTimeout : jumpTimeoutTimer - Time.Delta;
            return;
        }
        Jump();
        (jumpped, jumpTimeoutTimer) = (false, 0f);
    }
}
