namespace Zandrofex.Game.Services;

/// <summary>The steps of the account dialogues. Each replaces the popup before it.</summary>
internal static class AccountMessage
{
    private static GenericPopup? Next => GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop);

    public static void Tell(string textId) => Next?.ShowPopupAndTranslate(textId, "ID_OK", null, "", null, showCancelButton: false);

    /// <summary>A message with only the corner button to close it.</summary>
    public static void Note(string textId) => Next?.ShowPopupAndTranslate(textId, showCancelButton: true);

    /// <summary>It has no button, so whoever shows it must be sure of an answer that replaces it.</summary>
    public static void Wait(string textId = "ID_PLAYFAB_PLEASE_WAIT") => Next?.ShowPopupAndTranslate(textId);
}
