/*
 * Builds six materials once, from three text styles in a plain and an on-top form, and hands out
 * the same object on each read. Labels that use one property therefore share it, and a change to
 * it shows on them all.
 */
namespace Zandrofex.Platform.Text;

/// <summary>The usual materials for labels. <see cref="TextStyle.ToMaterial"/> makes others.</summary>
public static class TextMaterials
{
    public static Material Heading { get; } = TextStyle.Heading.ToMaterial(nameof(Heading));

    public static Material Outlined { get; } = TextStyle.Outlined.ToMaterial(nameof(Outlined));

    public static Material Plain { get; } = TextStyle.Plain.ToMaterial(nameof(Plain));

    public static Material HeadingOnTop { get; } = TextStyle.Heading.ToMaterial(nameof(HeadingOnTop), onTop: true);

    public static Material OutlinedOnTop { get; } = TextStyle.Outlined.ToMaterial(nameof(OutlinedOnTop), onTop: true);

    public static Material PlainOnTop { get; } = TextStyle.Plain.ToMaterial(nameof(PlainOnTop), onTop: true);
}
