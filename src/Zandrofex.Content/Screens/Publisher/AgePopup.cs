namespace Zandrofex.Content.Screens;

/// <summary>Explains the age mark. It opens only where the publisher has switched marks on.</summary>
public static class AgePopup
{
    public static SceneObject Popup => field ??= Panel.Popup(Constants.Popups.AgePopup, "", 900, 600, popup =>
    {
        popup.CloseButton.Does<Zandrofex_Ageappreate>(nameof(Zandrofex_Ageappreate.closeDia));
        popup.Root.Add(new SimplePopup { background = popup.Background, dismissButton = popup.CloseButton.SceneObject });
        popup.Root.Add(new Zandrofex_Ageappreate
        {
            titleLabel = popup.Heading,
            bodyLabel = popup.Body.AddText("", Lettering.Body, 820, 480, TextAlignment.Left).At(-410, 0),
        });
    });
}
