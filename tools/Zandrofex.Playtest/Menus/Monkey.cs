/*
 * Feeds the game random input, one action for each call of DoSomething. Each action is followed by
 * a Pass of random length, which runs the game, notes the screen in front and asks the StallWatch
 * whether anything still changes. The caller repeats this until StuckOn is set or its time is up.
 * Choices are drawn from the one random stream, so adding or reordering a draw changes everything
 * that follows for a given seed.
 */
namespace Zandrofex.Playtest;

/// <summary>A player without a plan. Now and then it lets the novice play on, so that it also sees what lies behind a win.</summary>
internal sealed class Monkey(GameRun game, RandomStream luck)
{
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.W, Key.S, Key.P, Key.Left, Key.Right, Key.KeypadPlus, Key.LeftShift, Key.LeftAlt];
    /// <summary>
    /// An entry that is listed twice is picked twice as often: 1280 by 720 comes up 2 times in 7.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1280, 720), (960, 720), (1680, 720), (640, 360), (2560, 1440), (700, 900)];

    private readonly StallWatch watch = new();

    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);

    public string? StuckOn => watch.StuckOn;

    /// <summary>
    /// Draws a new point on each read, so two reads give two different places.
    /// </summary>
    private Vector2 Anywhere => new Vector2(luck.Value(), luck.Value()) * Display.Size;

    public void DoSomething()
    {
        var inMission = ScreenView.Front.StartsWith("HUD", StringComparison.Ordinal);
        // The first arm that fits wins. In a mission a roll of 30 plays on; elsewhere it falls
        // through to ClickAButton, which so gets 55 rolls in 100 instead of 10.
        Action action = luck.Range(0, 100) switch
        {
            < 45 when inMission => PlayOn,
            < 55 => ClickAButton,
            < 70 => () => InputFeed.Click(Anywhere, luck.Chance(0.9f) ? MouseButton.Left : MouseButton.Right),
            < 80 => Drag,
            < 90 => () => InputFeed.Tap(luck.Pick(Keys)),
            < 94 => Scroll,
            < 96 => () => (Display.Width, Display.Height) = luck.Pick(Sizes),
            < 98 => LookAway,
            _ => () => Pass(luck.Range(2f, 8f)),
        };
        action();
        // One time in four the next action follows almost at once, to catch the game in the middle
        // of a transition.
        Pass(luck.Chance(0.25f) ? 0.02f : luck.Range(0.1f, 0.9f));
    }

    private void ClickAButton()
    {
        // Dialogs lie over the game's own buttons, so theirs are the only choice while one is
        // open.
        var buttons = ScreenView.DialogButtons() is { Count: > 0 } dialog ? dialog : [.. ScreenView.Buttons().Select(button => (button.Name, button.Pixel))];
        var (name, pixel) = buttons.Count > 0 ? luck.Pick(buttons) : ("nothing", Anywhere);
        Tell($"click {name}");
        for (var clicks = luck.Chance(0.2f) ? 2 : 1; clicks > 0; clicks--)
            InputFeed.Click(pixel);
    }

    private void Drag()
    {
        // The game steps between the moves, so it sees the button go down at the start and then a
        // gradual drag. A single jump would show it no path.
        const int Steps = 12;
        var (from, to) = (Anywhere, Anywhere);
        InputFeed.MovePointer(from);
        InputFeed.SetButton(MouseButton.Left, down: true);
        for (var step = 1; step <= Steps; step++)
        {
            game.Step();
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)step / Steps));
        }

        InputFeed.SetButton(MouseButton.Left, down: false);
    }

    private void Scroll()
    {
        InputFeed.MovePointer(Anywhere);
        InputFeed.Scroll(luck.Range(-5, 6));
    }

    private void LookAway()
    {
        Tell("look away");
        Engine.SetFocus(false);
        Pass(luck.Range(0f, 1f));
        // Half the time the clock stays as it is. Otherwise it moves by -3 to 30 hours, so a clock
        // that was set back is tried as well. This happens before focus returns, as if the time
        // had passed while away.
        game.Calendar.Skip(TimeSpan.FromHours(luck.Chance(0.5f) ? 0.0 : luck.Range(-3f, 30f)));
        Engine.SetFocus(true);
    }

    private void PlayOn()
    {
        // The novice's seed comes from the same stream, so its play repeats with the monkey's
        // seed.
        var player = new AutoPlayer(SkillLevel.Novice, luck.Range(0, int.MaxValue));
        // Ends early when a popup or another menu takes the place of the HUD.
        for (var end = Time.RealTime + luck.Range(3f, 25f); Time.RealTime < end && ScreenView.Front.StartsWith("HUD", StringComparison.Ordinal); game.Step())
            player.Act();
        player.LetGo();
    }

    private void Pass(float seconds)
    {
        game.RunSeconds(seconds);
        // An empty name means that no menu is up, which is no screen to report.
        if (ScreenView.Front != "")
            ScreensSeen.Add(ScreenView.Front);

        if (watch.Look() is { } now)
            Tell(now);
    }

    private void Tell(string what)
    {
        if (game.Options.Verbose)
            Results.Progress($"{Time.RealTime:0.0} s: {what}");
    }
}
