/*
 * Draws case slots in two uses: as the clickable buttons of a menu row, and as a larger slot to
 * look at in a popup. Both go through DrawSlot, which makes the faces for empty, locked, unlocking
 * and unlocked on top of one another and returns a CaseMenuItem that refers to them. The caller
 * attaches that component, and only the menu button gets the prompts of AddPrompts.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The buttons of the three case slots, with their timers.</summary>
public static class CaseSlots
{
    private const float Width = 132f;
    private const float Height = 126f;
    /// <summary>
    /// Ten pixels more than a slot's width, so three slots span 2 * 142 + 132 = 416 of the row's
    /// 420 pixels.
    /// </summary>
    private const float Pitch = 142f;
    private const float Foot = -42f;
    /// <summary>
    /// Half the height is 63, so what is placed here straddles the slot's upper edge.
    /// </summary>
    private const float Head = 62f;
    private const float DepthOfButton = 8f;

    private static CaseMenuItem Button => field ??= Panel.Part("CaseSlot", root =>
    {
        // The click finds its target by type, as the CaseMenuItem is added to the root only in the
        // next step.
        var button = root.AddClickArea(Width, Height).Named("CaseSlotButton").ForSoak(0.1f).Does<CaseMenuItem>(nameof(CaseMenuItem.OnClick));
        var slot = root.Add(DrawSlot(button.Face(), 1f));
        AddPrompts(slot, button.Face());
        return slot;
    });

    /// <summary>A row of 420 by 130 pixels.</summary>
    public static CaseMenu AddCaseSlots(this SceneItem parent)
    {
        var menu = parent.AddGroup("CaseSlots");
        var row = menu.AddChild("Row");
        // The row gets one empty place per slot, and CaseMenu receives the button template and the
        // row to put the buttons in.
        for (var slot = 0; slot < RewardCaseManager.MAX_CASE_SLOTS; slot++)
            row.AddChild("Place");
        menu.ReserveDepth(DepthOfButton);
        return menu.Add(new CaseMenu { caseMenuElement = Button, caseMenuElementParent = row.AsRow(Pitch).Transform });
    }

    /// <summary>A slot that is only looked at.</summary>
    public static CaseMenuItem AddCaseSlot(this SceneItem parent, float zoom)
    {
        var holder = parent.AddGroup("CaseSlot");
        var slot = holder.Add(DrawSlot(holder, zoom));
        slot.showMultiplierTextAtRegularSpeed = true;
        // Hides the whole capsule around the price, not only its text, which would leave an empty
        // plate.
        slot.price.Holder().Hidden();
        return slot;
    }

    private static CaseMenuItem DrawSlot(SceneItem face, float zoom)
    {
        var (width, height) = (Width * zoom, Height * zoom);
        // Words grow by the square root of the zoom, more slowly than the slot: at 2.15 they go
        // from 22 to about 32 pixels, not 47.
        var words = Lettering.Small with { Size = 22f * MathF.Sqrt(zoom) };
        var empty = face.AddPlate(PlateSkin.Well, width, height).Named("Empty");
        empty.AddIcon(Icon.Case, 70f * zoom).Block.SetColour(ShaderProperty.Color, Tone.Night.WithAlpha(0.6f));
        var locked = face.AddPlate(PlateSkin.Card(Tone.Idle), width, height).Named("Locked");
        var unlocking = face.AddShowcase(Tone.Neutral, width, height).Named("Unlocking");
        var unlocked = face.AddShowcase(Tone.Prize, width, height).Named("Unlocked");
        var mount = face.AddPrizeMount(96f * zoom, 76f * zoom).At(0f, 14f * zoom);
        // The animator sits on this group, and the clip's empty name aims at the group itself. The
        // multiplier starts at 2.2 times its size and dips slightly below 1 before it settles
        // there, as OutBack overshoots.
        var speed = unlocking.AddGroup("Speed").At(0f, -19f * zoom);
        OnStrip(unlocked, "ID_OPEN", Tone.Go).Holder().Pulsing();
        return new CaseMenuItem
        {
            uiMount = mount,
            empty = empty.SceneObject, locked = locked.SceneObject, unlocking = unlocking.SceneObject, unlocked = unlocked.SceneObject,
            totalTime = OnStrip(locked, "", Tone.Night),
            timer = OnStrip(unlocking, "", Tone.Night),
            timerMultiplier = speed.AddText("",
                words with { Size = words.Size * 0.8f, Gradient = Tone.Gold, Material = TextMaterials.OutlinedOnTop }, width - 20f),
            multiplierAnimator = speed.Animated(AnimatorController.Waiting(
                new AnimationClip("MultiplierEarned", 0.5f).ScaleBy("", time => RewardParts.Flat(2.2f - 1.2f * Ease.OutBack.At(time / 0.5f))))),
            price = unlocking.AddPlate(PlateSkin.Capsule(Tone.Buy), 80, 34).At(0f, Head * zoom).AddText("", Lettering.Small, 64),
            lockedText = locked.AddIcon(Icon.Lock, 34f * zoom).At(-46f * zoom, 44f * zoom).SceneObject,
            unlockedIconOffset = face.AddGroup("Ready").Add(new WeaponUIMountOffset { scale = new Vector3(1.12f) }),
        };

        Label OnStrip(SceneItem state, string text, Colour tone) =>
            state.AddPlate(PlateSkin.Capsule(tone), width - 12f * zoom, words.Size + 12f).At(0f, Foot * zoom)
                .AddText(text, words, width - 28f * zoom);
    }

    /// <summary>
    /// The unlock and open prompts are children of the locked and unlocked faces, so they come and
    /// go with these. The ad notifier hangs from the button's face and has to be switched on its
    /// own.
    /// </summary>
    private static void AddPrompts(CaseMenuItem slot, SceneItem face)
    {
        slot.unlockPrompt = slot.locked.AddRibbon("ID_UNLOCK", Tone.Go, Lettering.Small with { Size = 19f }, 96).At(0f, Head)
            .Pulsing(0.06f).SceneObject;
        slot.openPrompt = slot.unlocked.AddIcon(Icon.Star, 42).At(50f, Head - 8f).Pulsing(0.14f).SceneObject;
        slot.adNotifier = face.AddIcon(Icon.Video, 32).At(50f, 40f).SceneObject;
    }
}
