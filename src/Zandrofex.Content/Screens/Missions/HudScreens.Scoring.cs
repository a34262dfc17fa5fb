namespace Zandrofex.Content.Screens;

public static partial class HudScreens
{
    private const float ComboSeconds = 2.8f;
    private const int CountVoices = 3;

    /// <summary>The counters space their digits for letters of this size, so they are enlarged by their parent.</summary>
    private const float DigitSize = 25f;

    private static Curve Bump(float height, float seconds) => Curve.Smooth((0f, height), (seconds * 0.6f, -height * 0.15f), (seconds, 0f));

    private static Label AddDigits(
        SceneObject parent, float size, float width, TextGradient? gradient = null, TextAlignment align = TextAlignment.Centre) =>
        parent.AddGroup("Digits").Scaled(size / DigitSize)
            .AddText("", Lettering.Title with { Size = DigitSize, Gradient = gradient }, width * DigitSize / size, align: align);

    /// <summary>A plain bar in a dark groove. Gives the part to scale along x.</summary>
    private static Transform AddGauge(SceneObject parent, Colour colour, float width, float height)
    {
        const float Edge = 3f;
        parent.AddPlate(PlateSkin.Flat(Palette.Ink), width, height);
        var fill = parent.AddGroup("Fill").At(Edge - width / 2f, 0);
        fill.AddPlate(PlateSkin.Gloss(colour), width - 2f * Edge, height - 2f * Edge).At(width / 2f - Edge, 0);
        return fill.Transform;
    }

    private static void AddScore(SceneObject score) => score.Add(new ScoreCounter
    {
        scoreText = AddDigits(score, 64, 420),
        scorePulse = Curve.Linear((0f, 0.09f), (0.14f, 0f)),
        bonusPulse = Bump(0.3f, 0.4f),
        scoreCountClip = UISounds.Tick.clips[0],
        AudioSources = [.. Enumerable.Range(0, CountVoices).Select(_ =>
            score.Add(new AudioSource { Output = Mix.UI, Volume = UISounds.Tick.volumeRange.min * 0.5f }))],
    });

    private static void AddCoins(SceneObject corner)
    {
        var counter = corner.AddCounter(Icon.Coin, StatID.ModeRunCoins, 170).At(-106, -50);
        counter.SceneObject.Add(new StatCounterScaleEffect { localCurve = Bump(0.12f, 0.22f) });
        counter.Transform.Find(nameof(Icon.Coin))!.SceneObject
            .Add(new CoinTweenTarget { target = CoinTweenTarget.TweenTarget.HudCoins, counter = counter });
    }

    private static void AddCombo(SceneObject combo)
    {
        var body = combo.AddGroup("ComboBody");
        var throb = body.AddGroup("Throb").Tilted(4f);
        var multiplier = throb.AddGroup("Multiplier").At(16, 6);
        multiplier.AddText("ID_HUD_MULTIPLIER_SYMBOL", Lettering.Heading with { Gradient = Tone.Fire }, 40, align: TextAlignment.Right).At(0, -7);
        var times = AddDigits(multiplier, 62, 76, Tone.Fire, TextAlignment.Left);
        var hits = throb.AddGroup("Hits").At(-14, 0);
        var pot = AddDigits(hits, 40, 104, align: TextAlignment.Right);
        var foot = throb.AddGroup("Window").At(0, -40);
        AddGauge(foot, Tone.Prize, 156, 16).SceneObject.Add<ComboWindowBar>();
        foot.AddText("ID_HUD_COMBO", Lettering.Small with { Size = 24f }, 150, align: TextAlignment.Right).At(76, -22);

        combo.Add(new ComboCounter
        {
            Animator = combo.Add(new Animator { controller = ComboMotion(body.Name) }),
            hitsCounter = pot, multiplierCounter = times,
            hitsScale = hits.Transform, multiplierScale = multiplier.Transform, pulseScale = throb.Transform,
            counterPulse = Bump(0.45f, 0.26f),
            // Still at first, then beating ever faster as the window closes.
            comboTimeoutPulse = Curve.Eased(
                (0f, 0f), (1.5f, 0f), (1.72f, 0.05f), (1.94f, 0f), (2.12f, 0.08f), (2.3f, 0f),
                (2.44f, 0.11f), (2.58f, 0f), (2.69f, 0.14f), (ComboSeconds, 0f)),
            comboTallyClip = UISounds.Whoosh, comboLostSound = UISounds.Deny, multiplierAddedClip = CalloutSounds.Combo,
        });
    }

    /// <summary>A combo that is paid flies into the score, and one that is lost drops away.</summary>
    private static AnimatorController ComboMotion(string body) => AnimatorController.Of(
        new AnimationClip(ComboCounter.CountingState, 0.2f).ScaleBy(body, time => Flat(Ease.OutBack.At(time / 0.2f))),
        new AnimationClip(ComboCounter.TallyState, 0.3f)
            .Offset(body, time => TallyFlight(Ease.InBack.At(time / 0.3f)))
            .ScaleBy(body, (0f, Flat(1f)), (0.08f, Flat(1.2f)), (0.16f, Flat(0.4f)), (0.26f, Flat(0.4f)), (0.3f, Flat(0f))),
        new AnimationClip(ComboCounter.LostState, 0.5f)
            .Offset(body, time => Px.Units(0f, -120f) * Ease.InBack.At(time / 0.5f))
            .Turn(body, time => new Vector3(0f, 0f, 90f * time))
            .ScaleBy(body, (0f, Flat(1f)), (0.3f, Flat(0.9f)), (0.5f, Flat(0f))));

    /// <summary>
    /// Out to the right edge, up it and along the top into the score, at a share of the way: straight across, the counter
    /// swept over the foes in the middle of the picture.
    /// </summary>
    private static Vector3 TallyFlight(float share)
    {
        // Narrower screens than the design's fit its width and show more of its height, wider ones fit its height.
        var wide = Display.Aspect / (Px.ScreenWidth / Px.ScreenHeight);
        var (width, height) = (Px.ScreenWidth * MathF.Max(1f, wide), Px.ScreenHeight * MathF.Max(1f, 1f / wide));
        // From its place beside the jump button, 300 from the right and 76 up, to the score at the top in the middle.
        var (toEdge, toTop, toScore) = (268f, height - 120f, 300f - width / 2f);
        ReadOnlySpan<Vector2> corners = [new(0f, 0f), new(toEdge, 0f), new(toEdge, toTop), new(toScore, toTop)];
        var whole = 0f;
        for (var leg = 1; leg < corners.Length; leg++)
            whole += Vector2.Distance(corners[leg - 1], corners[leg]);
        var left = share * whole;
        for (var leg = 1; ; leg++)
        {
            var (from, to) = (corners[leg - 1], corners[leg]);
            var length = Vector2.Distance(from, to);

            // A share below nought draws it back a little from the first corner, and one above one carries it past the last.
            if (left < length || leg == corners.Length - 1)
            {
                var point = from + (to - from) * (left / length);
                return Px.Units(point.X, point.Y);
            }

            left -= length;
        }
    }
}
