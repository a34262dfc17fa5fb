/*
 * Reads the text from left to right, at each step applying a tag or adding a letter that copies
 * the state in force. Parse hands the inside of a tag to TryApply, which changes the stacks and
 * fields that Add reads. Sizes and colours nest on stacks, whereas cell width and script are
 * single values that a later tag replaces. This state outlives a call, so Parse resets it first,
 * and an unclosed tag ends with its text.
 */
using System.Globalization;
using System.Text;

namespace Zandrofex.Platform.Text;

/// <summary>Turns tagged text into letters, with sizes in points. A tag that it does not know is shown as written.</summary>
internal sealed class RichText
{
    private const float ScriptScale = 0.6f;
    private const float SuperscriptRise = 0.3f;
    private const float SubscriptRise = -0.04f;

    private readonly Stack<float> sizes = [];
    private readonly Stack<Colour> colours = [];
    private List<Letter> letters = [];
    private float baseSize;
    private float cellWidth;
    private float? scriptRise;
    private int keepTogetherDepth;

    private float Size => sizes.TryPeek(out var size) ? size : baseSize;

    public void Parse(ReadOnlySpan<char> text, float fontSize, bool readTags, List<Letter> into)
    {
        (letters, baseSize, cellWidth, scriptRise, keepTogetherDepth) = (into, fontSize, 0f, null, 0);
        letters.Clear();
        sizes.Clear();
        colours.Clear();
        while (!text.IsEmpty)
        {
            // A tag that fails gives up only its "<", and reading goes on from the next character:
            // "<b<br>" shows "<b" and then breaks the line.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (rune.Value != '\r')
                Add(rune.Value);
            text = text[length..];
        }
    }

    private static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// Gives an empty span if the opening is not found or no closing quote follows it.
    /// </summary>
    private static ReadOnlySpan<char> Quoted(ReadOnlySpan<char> tag, ReadOnlySpan<char> opening)
    {
        var at = tag.IndexOf(opening);
        var rest = at < 0 ? default : tag[(at + opening.Length)..];
        return rest[..Math.Max(0, rest.IndexOf('"'))];
    }

    /// <summary>
    /// A superscript in 10-point text gets size 6, rise 3 and line size 10, so its smaller size
    /// does not lower the line.
    /// </summary>
    private void Add(int code, InlineSprite? sprite = null) => letters.Add(new Letter
    {
        Code = code,
        Sprite = sprite,
        Size = scriptRise is null ? Size : Size * ScriptScale,
        LineSize = Size,
        Rise = Size * (scriptRise ?? 0f),
        CellWidth = sprite is null ? cellWidth : 0f,
        Colour = colours.TryPeek(out var colour) ? colour : null,
        KeepsTogether = keepTogetherDepth > 0,
    });

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOfAny('=', ' ');
        var value = split < 0 ? default : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "size": return TryPushSize(value);
            case "/size": sizes.TryPop(out _); break;
            case "color": return TryPushColour(value);
            case "/color": colours.TryPop(out _); break;
            case "mspace": return TryLength(value, out cellWidth);
            case "/mspace": cellWidth = 0f; break;
            case "nobr": keepTogetherDepth++; break;
            // Held at 0, so that a stray closing tag does not cancel the next opening one.
            case "/nobr": keepTogetherDepth = Math.Max(0, keepTogetherDepth - 1); break;
            case "sub": scriptRise = SubscriptRise; break;
            case "sup": scriptRise = SuperscriptRise; break;
            case "/sub" or "/sup": scriptRise = null; break;
            case "br": Add('\n'); break;
            case "sprite": Add(Letter.SpriteCode, InlineSprites.Find(Quoted(tag, "sprite=\""), Quoted(tag, "name=\""))); break;
            case "quad": break;
            default: return false;
        }

        return true;
    }

    private bool TryLength(ReadOnlySpan<char> value, out float points)
    {
        var inEms = value.EndsWith("em");
        var valid = TryNumber(inEms ? value[..^2] : value, out points);
        // An infinite number parses but is refused, so a bad length is set to 0 here. "0.5em" at
        // size 20 gives 10, and a later size tag leaves that as it is.
        points = !valid ? 0f : inEms ? points * Size : points;
        return valid;
    }

    /// <summary>"80%" and "+1" are measured from the size of the enclosing tag.</summary>
    private bool TryPushSize(ReadOnlySpan<char> value)
    {
        if (!TryNumber(value.TrimEnd('%'), out var number))
            return false;
        // At size 20, "80%" gives 16, "+1" gives 21 and "-2" gives 18, the sign being part of the
        // number. An empty value has already failed to parse, so there is a first and a last
        // character to read.
        var size = value[^1] == '%' ? Size * number / 100f : value[0] is '+' or '-' ? Size + number : number;
        sizes.Push(MathF.Max(0f, size));
        return true;
    }

    private bool TryPushColour(ReadOnlySpan<char> value)
    {
        if (TagColours.Parse(value) is not { } colour)
            return false;
        colours.Push(colour);
        return true;
    }
}
