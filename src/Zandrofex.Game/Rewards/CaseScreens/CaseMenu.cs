/*
 * Builds one button for each slot when it is created. Each button takes its placeholder's
 * position, rotation, scale and layer and is told its slot number, and the placeholder is then
 * destroyed. In the editor, OnUpdate also hands out a case when E is pressed.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Replaces the placeholders under a node with the buttons of the three case slots.</summary>
public sealed class CaseMenu : Component
{
    public CaseMenuItem caseMenuElement = null!;

    /// <summary>Has one child for each slot, whose pose the slot's button takes.</summary>
    public Transform caseMenuElementParent = null!;

    public List<CaseMenuItem> caseItems { get; } = [];

    public List<ScrollingMenuElement> caseMenuItems { get; } = [];

    protected override void OnCreate()
    {
        // Works on a copy of the children, because the loop adds buttons to the same parent and
        // destroys placeholders. Placeholders beyond the slot limit are left alone.
        foreach (var placeholder in caseMenuElementParent.Children.ToArray().Take(RewardCaseManager.MAX_CASE_SLOTS))
        {
            var button = caseMenuElement.Instantiate(placeholder.Position, placeholder.Rotation, caseMenuElementParent);
            button.Transform.LocalScale = placeholder.LocalScale;
            button.SetLayerRecursively(placeholder.SceneObject.Layer);
            // The count before the button is added is its slot number: 0 for the first, 1 for the
            // second.
            button.Initialise(caseItems.Count);
            caseItems.Add(button);
            if (button.TryGet<ScrollingMenuElement>(out var element))
                caseMenuItems.Add(element);
            placeholder.SceneObject.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (!App.IsEditor || !Keyboard.WasPressed(Key.E))
            return;
        // With no empty slot, the cases are cleared first to make room for the new one.
        if (!RewardCaseManager.HasEmptyCaseSlot())
            RewardCaseManager.ClearCases();
        RewardCaseManager.CaseEarned();
    }
}
