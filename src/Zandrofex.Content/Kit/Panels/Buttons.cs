namespace Zandrofex.Content.Kit;

/// <summary>A button with two looks, of which its owner shows one.</summary>
public sealed record TwoStateButton(UIButton Button, SceneObject On, SceneObject Off)
{
    public TwoStateButton At(float x, float y) => this with { Button = Button.At(x, y) };
}

/// <summary>The parts of a panel that are clicked.</summary>
public static class Buttons
{
    public const float UsualHeight = 76f;

    /// <summary>The soak test mostly presses what leads on, now and then what leads aside, and nothing that costs or destroys.</summary>
    private const float SideTripChance = 0.02f;

    private const string FaceName = "Face";

    /// <summary>A word, after an icon if one is given.</summary>
    public static UIButton AddButton(this SceneItem parent, string text, Colour tone, float width = 240f, float height = UsualHeight, Icon? icon = null)
    {
        var button = parent.AddBlankButton(tone, width, height).Named(text == "" ? "Button" : text);
        var iconSize = icon is null ? 0f : height * 0.6f;
        button.Face().AddText(text, Lettering.Caption with { Size = height * 0.42f }, width - iconSize - 44f).At(0f, 1f).After(icon, iconSize);
        return tone == Tone.Go ? button.ForSoak() : tone == Tone.Neutral || tone == Tone.Idle ? button.ForSoak(SideTripChance) : button;
    }

    public static UIButton AddIconButton(this SceneItem parent, Icon icon, Colour tone, float size = 72f)
    {
        var button = parent.AddBlankButton(tone, size, size).Named(icon.ToString());
        button.Face().AddIcon(icon, size * 0.62f);
        return button;
    }

    /// <summary>Its <see cref="Caption"/> is the price, under a word if one is given. Leave the currency out if code writes its icon.</summary>
    public static UIButton AddPriceButton(
        this SceneItem parent, string price, Icon? currency = null, string? action = null, float width = 240f, float height = UsualHeight)
    {
        var button = parent.AddBlankButton(Tone.Buy, width, height).Named(action ?? "Buy");
        var (face, size) = (button.Face(), height * (action is null ? 0.44f : 0.36f));
        var iconSize = currency is null ? 0f : size * 1.35f;
        face.AddText(price, Lettering.Caption with { Size = size }, width - iconSize - 44f)
            .At(0f, action is null ? 1f : -height * 0.13f).After(currency, iconSize);
        if (action is not null)
            face.AddText(action, Lettering.Small with { Size = height * 0.24f }, width - 32f).At(0f, height * 0.22f);
        return button;
    }

    /// <summary>The way back from a menu, which Escape also takes.</summary>
    public static UIButton AddBackButton(this SceneItem parent) =>
        parent.AddIconButton(Icon.Back, Tone.Neutral).OnKey(Key.Escape).Sounding(UISounds.Back).ForSoak();

    /// <summary>Add what it shows to its <see cref="Face"/>.</summary>
    public static UIButton AddBlankButton(this SceneItem parent, Colour tone, float width, float height)
    {
        var lip = MathF.Round(MathF.Min(height * 0.09f, 8f));
        var button = parent.AddClickArea(width, height);
        var body = button.Require<ButtonLook>().body;
        body.AddPlate(PlateSkin.Socket(tone), width, height).Require<Renderer>().Block.SetFloat("_PressWeight", 0f);
        body.AddPlate(PlateSkin.Gloss(tone), width - 2f * PlateSkin.Ink, height - 2f * PlateSkin.Ink - lip).Named(FaceName).At(0f, lip / 2f);
        button.pressedOffset = Px.Units(0f, -lip);
        return button;
    }

    /// <summary>A button without a look of its own, to make a card or a picture clickable. Add those to its <see cref="Face"/>.</summary>
    public static UIButton AddClickArea(this SceneItem parent, float width, float height)
    {
        var part = parent.AddGroup("Button");
        part.MakeTouchable(width, height);
        part.Add(new ButtonLook { body = part.AddChild("Look").Transform, swell = MathF.Min(0.07f, 10f / MathF.Max(width, height)) });
        return part.Add(new UIButton
        {
            onDownSound = UISounds.Press,
            pressedOffsetOverride = true,
            pressedOffset = Px.Units(0f, -3f),
            ignoreInputOnMove = parent.GetInParent<UIDragScroll>() is not null,
        });
    }

    public static TwoStateButton AddSwitch(this SceneItem parent)
    {
        const float Width = 132f, Height = 52f, Knob = 54f;
        var button = parent.AddClickArea(Width, Height).Named("Switch").Sounding(UISounds.Toggle);
        return new TwoStateButton(button, Side("ID_OPTION_ON", Tone.Go, 1f), Side("ID_OPTION_OFF", Tone.Idle, -1f).Hidden());

        SceneObject Side(string word, Colour tone, float side)
        {
            var track = button.Face().AddPlate(PlateSkin.Capsule(tone), Width, Height);
            track.AddText(word, Lettering.Small, Width - Knob - 22f).At(-side * (Knob / 2f - 4f), 0f);
            track.AddPlate(PlateSkin.Capsule(Palette.White), Knob, Knob).At(side * (Width - Knob) / 2f, 0f);
            return track.SceneObject;
        }
    }

    /// <summary>One of a set of choices. It starts as not chosen.</summary>
    public static TwoStateButton AddTab(this SceneItem parent, string text, float width = 200f, float height = 64f, Icon? icon = null)
    {
        var button = parent.AddClickArea(width, height).Named(text).Sounding(UISounds.Toggle);
        var face = button.Face();
        var (on, off) = (face.AddPlate(PlateSkin.Card(Tone.Prize), width, height).Hidden(), face.AddPlate(PlateSkin.Card(Tone.Idle), width, height));
        var iconSize = icon is null ? 0f : height * 0.62f;
        if (icon is { } picture)
            face.AddIcon(picture, iconSize).At(text == "" ? 0f : 14f + (iconSize - width) / 2f, 2f);
        face.AddText(text, Lettering.Caption with { Size = height * 0.42f }, width - iconSize - 32f).At(iconSize / 2f, 3f);
        return new TwoStateButton(button, on.SceneObject, off.SceneObject);
    }

    /// <summary>The part that sinks when the button is pressed.</summary>
    public static Transform Face(this UIButton button)
    {
        var body = button.Require<ButtonLook>().body;
        return body.Find(FaceName) ?? body;
    }

    /// <summary>The button's first label, for code to write on.</summary>
    public static Label Caption(this UIButton button) =>
        button.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button.SceneObject.Path} has no words.");

    /// <summary>Adds to what a click does.</summary>
    public static UIButton Does(this UIButton button, Invoker action)
    {
        button.onUpEvent = button.onUpEvent.Then(action);
        return button;
    }

    public static UIButton Does(this UIButton button, Component target, string method, params object?[] arguments) =>
        button.Does(Invoker.Call(target, method, arguments));

    /// <summary>Calls the <typeparamref name="T"/> on the root of the template, which need not have been added yet.</summary>
    public static UIButton Does<T>(this UIButton button, string method, params object?[] arguments) where T : Component =>
        button.Does(Invoker.Call<T>(button.Transform.Root.SceneObject, method, arguments));

    public static UIButton OnKey(this UIButton button, Key key)
    {
        (button.enableKeyCode, button.keyCode) = (true, key);
        return button;
    }

    /// <summary>Lets the soak test press the button. Worded buttons have this from their tone.</summary>
    public static UIButton ForSoak(this UIButton button, float chance = 1f)
    {
        button.SceneObject.GetOrAdd<DebugSoakTestButton>().clickChance = chance;
        return button;
    }

    public static UIButton Sounding(this UIButton button, ClipOrDefinition sound)
    {
        button.onDownSound = sound;
        return button;
    }

    /// <summary>For a button of a template that code puts into a list: a drag that starts on it scrolls the list.</summary>
    public static UIButton InList(this UIButton button)
    {
        button.ignoreInputOnMove = true;
        return button;
    }

    /// <summary>Puts an icon just before a centred label, and keeps the two centred together.</summary>
    public static Label After(this Label label, Icon? icon, float size)
    {
        const float Gap = 7f;
        if (icon is not { } picture)
            return label;
        label.Transform.LocalPosition += Px.Units((size + Gap) / 2f, 0f);
        label.AddIcon(picture, size).At(0f, -1f).SceneObject.Add(new LabelPrefix { label = label, gap = Px.Units(size / 2f + Gap) });
        return label;
    }

    internal static UIElement MakeTouchable(this SceneObject part, float width, float height)
    {
        const float Thickness = 0.01f;
        part.Add(new BoxCollider { Size = Px.Units(width, height).WithZ(Thickness) });
        return part.Add(new UIElement());
    }
}
