using SkiaSharp;

namespace Zandrofex.Platform.Canvas;

/// <summary>The pieces of a canvas dialog, in the game's look. Places and sizes are for a canvas 720 high.</summary>
public static class DialogParts
{
    public static readonly Colour Ink = Colour.Hex(0x1D1630);
    public static readonly Colour Paper = Colour.Hex(0xFFF8E7);
    public static readonly Colour Green = Colour.Hex(0x55D13A);
    public static readonly Colour Blue = Colour.Hex(0x3F96F5);
    public static readonly Colour Orange = Colour.Hex(0xFFA726);
    public static readonly Colour Red = Colour.Hex(0xF0454F);

    /// <summary>
    /// How dark a popup makes what lies behind it. The game's popups and the host's dialogs share it, so that a dialog over a screen
    /// reads as a popup over that screen and not as a new one.
    /// </summary>
    public const float PopupDimming = 0.66f;

    private const float InkWidth = 5f;

    // Painted at twice the size at which it shows, so that its corners stay sharp in a large window.
    private const int CornerTexels = 36;
    private const float TexelsPerUnit = 2f;

    private static Texture Rounded => field ??= Texture.Painted(CornerTexels * 3, CornerTexels * 3, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0f, 0f, CornerTexels * 3, CornerTexels * 3, CornerTexels, CornerTexels, paint);
    });

    /// <summary>An empty rectangle, placed from its parent's middle.</summary>
    public static SceneObject AddArea(this SceneObject parent, string name, (float X, float Y) place, (float Width, float Height) size)
    {
        var area = parent.AddChild(name, new Vector3(place.X, place.Y, 0f));
        area.Add(new CanvasRect { Size = new Vector2(size.Width, size.Height) });
        return area;
    }

    /// <summary>Dims all that lies behind, and keeps the pointer from it. The parent must cover the window.</summary>
    public static CanvasImage AddShade(this SceneObject parent, float opacity = 0.75f)
    {
        var shade = parent.AddChild("Shade").Add(new CanvasImage { Colour = Ink.WithAlpha(opacity) });
        shade.Rect.Stretch();
        shade.SceneObject.Add<ScreenShade>();
        return shade;
    }

    public static SceneObject AddPlate(this SceneObject parent, Colour colour, (float X, float Y) place, (float Width, float Height) size)
    {
        var plate = parent.AddArea("Plate", place, size);
        var fill = plate.AddArea("Fill", default, (size.Width * TexelsPerUnit, size.Height * TexelsPerUnit));
        fill.Transform.LocalScale = new Vector3(1f / TexelsPerUnit);
        fill.Add(new CanvasImage { Texture = Rounded, Border = CornerTexels, Colour = colour });
        return plate;
    }

    /// <summary>A sheet of paper with an ink outline, and a ribbon across its top that holds the title.</summary>
    public static SceneObject AddCard(this SceneObject parent, (float Width, float Height) size, (string English, string Chinese) title, string name = "Card")
    {
        var card = parent.AddArea(name, default, size);
        card.AddInkedPlate(Paper, size, drop: 8f);
        var ribbon = card.AddArea("Ribbon", (0f, size.Height / 2f - 6f), (size.Width * 0.72f, 70f));
        ribbon.AddGlossyPlate(Blue, (size.Width * 0.72f, 70f));
        ribbon.AddHeading(title, default, (size.Width * 0.66f, 56f), 36f);
        return card;
    }

    /// <summary>Dark running text. Its object is named "Text".</summary>
    public static CanvasText AddText(this SceneObject parent, (float X, float Y) place, (float Width, float Height) size, float fontSize = 26f) =>
        parent.AddArea("Text", place, size).Add(new CanvasText { Colour = Ink, FontSize = fontSize, ShrinkToFit = true });

    public static CanvasText AddText(
        this SceneObject parent, (string English, string Chinese) words, (float X, float Y) place, (float Width, float Height) size, float fontSize = 26f)
    {
        var text = parent.AddText(place, size, fontSize);
        text.SceneObject.Add(new CanvasCaption { english = words.English, chinese = words.Chinese });
        return text;
    }

    /// <summary>White, slanted and outlined.</summary>
    public static CanvasText AddHeading(
        this SceneObject parent, (string English, string Chinese) words, (float X, float Y) place, (float Width, float Height) size, float fontSize)
    {
        var text = parent.AddText(words, place, size, fontSize);
        (text.Colour, text.Font, text.SharedMaterial, text.Wrap) = (Colour.White, Font.Heading, TextMaterials.Heading, false);
        return text;
    }

    /// <summary>Its object is named after the English caption.</summary>
    public static CanvasButton AddButton(
        this SceneObject parent, (string English, string Chinese) caption, Colour colour, (float X, float Y) place, CanvasCall? onClick,
        float width = 220f, float height = 66f)
    {
        var button = parent.AddArea(caption.English, place, (width, height));
        button.AddGlossyPlate(colour, (width, height));
        button.AddHeading(caption, (0f, 3f), (width - 24f, height - 14f), height * 0.45f);
        return button.Add(new CanvasButton { OnClick = onClick });
    }

    public static void AddInkedPlate(this SceneObject parent, Colour colour, (float Width, float Height) size, float drop = 0f)
    {
        parent.AddPlate(Ink, (0f, -drop / 2f), (size.Width + 2f * InkWidth, size.Height + 2f * InkWidth + drop));
        parent.AddPlate(colour, default, size);
    }

    private static void AddGlossyPlate(this SceneObject parent, Colour colour, (float Width, float Height) size)
    {
        const float Lip = 7f;
        parent.AddInkedPlate(colour.Shaded(0.68f), size, drop: 2f);
        parent.AddPlate(colour, (0f, Lip / 2f), (size.Width, size.Height - Lip));
        parent.AddPlate(Colour.White.WithAlpha(0.25f), (0f, size.Height * 0.24f), (size.Width - 14f, size.Height * 0.38f));
    }
}
