namespace Zandrofex.Content.Screens;

/// <summary>What the SDK lays over the game without asking anything.</summary>
internal static class SdkOverlays
{
    public static void Loading(SceneObject root)
    {
        // It comes only over the game's screens, and in a video takes over from the game's loading popup: a darker shade of its own
        // darkened the screen by a step as it came, and kept the store under a purchase darker than under a popup.
        root.Add<CanvasRect>().Stretch();
        root.AddShade(DialogParts.PopupDimming);
        var spinner = root.AddArea("Spinner", (0f, 30f), (130f, 130f));
        spinner.Add(new CanvasImage { Texture = SdkArt.Spinner });
        var caption = root.AddHeading(("One moment...", "请稍候……"), (0f, -80f), (400f, 50f), 34f);
        root.Add(new TarveshSDK_LoadingPanel { icon = spinner, txt = caption, lessShowTime = 5f });
    }

    public static void Toast(SceneObject root)
    {
        root.AddInkedPlate(DialogParts.Paper, (560f, 64f), drop: 4f);
        root.Add(new CanvasGroup { BlocksPointer = false });
        root.Add(new TarveshSDK_ShowToastBase { txt = root.AddText(default, (520f, 56f), 28f) });
    }

    public static void Coin(SceneObject root)
    {
        root.Add(new CanvasImage { Texture = SdkArt.Coin, BlocksPointer = false }).Rect.Size = new Vector2(48f);
        root.SetActive(false);
    }

    public static void PublishingNumber(SceneObject root)
    {
        root.Add(new CanvasGroup { BlocksPointer = false });
        var strip = root.AddArea("mask", (0f, 36f), (1280f, 72f));
        strip.Add(new CanvasImage { Colour = DialogParts.Ink.WithAlpha(0.7f) }).Rect.Anchor = new Vector2(0.5f, 0f);
        var number = strip.AddText(default, (900f, 64f), 18f);
        (number.Colour, number.ReadTags) = (Colour.White, false);
    }
}
