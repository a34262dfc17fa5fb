/*
 * Shows a card with a timed picture that ends in Accept when the time is up, or in Decline when
 * Skip is pressed. Open creates the dialog and calls Build, which lays out the card and fills the
 * fields for the sun, the bar and the countdown. From then on OnUpdate adds to the elapsed time,
 * and Show derives all that moves from that one number. Build must reach BuildScreen before its
 * own call of Show, which uses those fields.
 */
namespace Zandrofex.Offline;

/// <summary>What plays in place of a rewarded video: a sun that crosses the sky in a few seconds. Skipping it gives no reward.</summary>
public sealed class PlaceholderVideo : HostDialog
{
    public const int Seconds = 4;

    private const float ScreenWidth = 680f, ScreenHeight = 300f;

    private const string SkyArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 68 30">
          <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#3FA9F5"/><stop offset=".8" stop-color="#FFE3B0"/></linearGradient>
          <rect width="68" height="30" fill="url(#sky)"/>
        </svg>
        """;

    private const string SeaArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 680 300">
          <path d="M40 232l60-52 40 20 36-34 74 66zM470 232l50-36 44 12 50 24z" fill="#4FB866"/>
          <rect y="228" width="680" height="72" fill="#1FB5D6"/><rect y="268" width="680" height="32" fill="#1593CC"/>
          <path d="M70 250h60M260 244h90M470 254h70M170 282h80M400 286h60M570 280h50" stroke="#C9F7FF" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    private float elapsed;
    private Transform sun = null!;
    private CanvasRect progress = null!;
    private CanvasText countdown = null!;

    /// <summary>
    /// Drawn at first use and then shared by later dialogs. The gradient runs only downwards, so
    /// few pixels are needed across.
    /// </summary>
    private static Texture Sky => field ??= Texture.FromSvg(SkyArt, 68, 120);

    private static Texture Sea => field ??= Texture.FromSvg(SeaArt, 1360, 600);

    public static void Open(Action<bool> watched) => Open<PlaceholderVideo>(watched).Build();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Real time, so the video also runs while the game is paused.
        elapsed += Time.RealDelta;
        Show();
        if (elapsed >= Seconds)
            Accept();
    }

    private void Build()
    {
        var card = PopUpCard((760f, 520f), ("Placeholder video", "占位视频"));
        BuildScreen(card.AddArea("Screen", (0f, 50f), (ScreenWidth, ScreenHeight)));
        card.AddText(
            ("Watch to the end for your reward.\nSkipping gives none.", "看完即可获得奖励，\n跳过则没有奖励。"), (-120f, -190f), (440f, 76f), 24f);
        card.AddButton(("Skip", "跳过"), DialogParts.Blue, (230f, -190f), new CanvasCall(this, nameof(Decline)));
        Show();
    }

    private void BuildScreen(SceneObject screen)
    {
        // Leaves 7 units above the picture and 21 below it, where the progress bar lies.
        screen.AddArea("Frame", (0f, -7f), (ScreenWidth + 10f, ScreenHeight + 28f)).Add(new CanvasImage { Colour = DialogParts.Ink });
        var picture = screen.AddArea("Picture", default, (ScreenWidth, ScreenHeight));
        picture.Add(new CanvasImage { Texture = Sky }).Rect.ClipsChildren = true;
        sun = picture.AddPlate(Colour.Hex(0xFFD83C), default, (36f, 36f)).Transform;
        sun.LocalScale = new Vector3(2f);
        // Added after the sun, so that it covers it. The water's edge is at 150 - 228 = -78, and
        // the sun's centre starts and ends at -100, so it rises and sets behind the sea.
        picture.AddArea("Sea", default, (ScreenWidth, ScreenHeight)).Add(new CanvasImage { Texture = Sea });
        picture.AddHeading(("An advert would play here", "此处本应播放广告"), (0f, 10f), (560f, 60f), 42f);
        countdown = picture.AddHeading(("", ""), (ScreenWidth / 2f - 40f, ScreenHeight / 2f - 36f), (60f, 56f), 44f);
        progress = screen.AddArea("Progress", (-ScreenWidth / 2f, -ScreenHeight / 2f - 10f), (0f, 10f)).Add(new CanvasImage { Colour = DialogParts.Green }).Rect;
        // With the pivot on the left edge, a growing width extends the bar to the right only.
        progress.Pivot = new Vector2(0f, 0.5f);
    }

    private void Show()
    {
        // The clamp holds the last picture when a long frame overshoots the end. Share 0 puts the
        // sun at (-280, -100), 0.5 at (0, 100) and 1 at (280, -100).
        var share = MathF.Clamp01(elapsed / Seconds);
        var (height, along) = MathF.SinCos(share * MathF.PI);
        sun.LocalPosition = new Vector3(-along * 280f, height * 200f - 100f, 0f);
        progress.Size = progress.Size with { X = share * ScreenWidth };
        // Rounds up, so that 0 shows only at the very end: after 2.5 seconds 1.5 are left and it
        // reads 2.
        countdown.Text = $"{MathF.Ceiling(Seconds * (1f - share))}";
    }
}
