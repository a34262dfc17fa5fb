namespace Zandrofex.Content.Screens;

// The places that the cases, offers and packs fill.
public static partial class ArmouryScreen
{
    // TODO(wire): CaseMenu. 420 by 130 design pixels about the origin.
    static partial void AddCaseSlots(SceneObject place);

    // TODO(wire): daily blueprints, offers, packs and cards. Up to four buttons of 84 pixels, from the origin down at a pitch of 90.
    static partial void AddOfferButtons(SceneObject place);

    // TODO(wire): the first-pay button, 84 pixels. The video button moves this place about.
    static partial void AddFirstPayButton(SceneObject place);
}
