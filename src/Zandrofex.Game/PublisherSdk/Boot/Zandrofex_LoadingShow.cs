/*
 * Runs the boot screen from SDK start until the game may begin. `OnStart` registers the award
 * handler, starts the SDK and begins the `LoadAB` wait, while `OnUpdate` moves the bar through
 * `AddProgress`. `_isGoGame` turns true once the bar has run its course and
 * `GlobalDataManager.IsOverLoad` is set, in whichever order those happen.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The boot screen: starts the SDK, shows the age mark, and runs the bar for which the splash waits.</summary>
public sealed class Zandrofex_LoadingShow : Component
{
    public const string GameName = "Zandrofex2";

    private const float BundleWait = 0.5f;
    private const float HurriedSpeed = 0.5f;

    /// <summary>Beyond full, so that a full bar is seen for a moment.</summary>
    private const float EndOfBar = 1.1f;

    public Label upgradeBarText = null!;

    /// <summary>One unit wide and centred when full.</summary>
    public Renderer fillRenderer = null!;

    public Renderer? backgroundRenderer;
    public SceneObject AgeObject = null!;
    public SceneObject bg = null!;
    public CanvasText? proText;
    public float SpeedPro = HurriedSpeed;
    public float nowCurrent;
    [RunTime] public int _ABCount;
    [RunTime] public int _nowABCount;

    private bool _stopProgress;

    public bool _isGoGame { get; private set; }

    public bool _overLoadProgress { get; private set; }

    public void SetBar(float current, float total)
    {
        // Clamped because `nowCurrent` runs past 1 before the bar ends.
        var filled = MathF.Clamp01(current / total);
        fillRenderer.Transform.LocalScale = new Vector3(filled, 1f, 1f);
        // Keeps the left edge at -0.5: half full, the centre lies at -0.25 and the bar spans -0.5
        // to 0.
        fillRenderer.Transform.LocalPosition = new Vector3(filled * 0.5f - 0.5f, 0f, 0f);
        fillRenderer.Material.MainTextureScale = new Vector2(filled, 1f);
        upgradeBarText.Text = $"{filled * 100f:f2}%";
    }

    public void AddProgress()
    {
        if (_stopProgress)
            return;
        // Recomputed on each call, so a value set elsewhere does not last. Unless loading is over,
        // the bar slows as it fills: from 0.7 to the end at 1.1 takes 0.4 / 0.05 = 8 seconds'
        // worth of fixed steps.
        SpeedPro = GlobalDataManager.IsOverLoad ? HurriedSpeed : nowCurrent switch { <= 0.5f => 0.4f, <= 0.7f => 0.2f, _ => 0.05f };
        nowCurrent += SpeedPro * Time.FixedStep;
        if (nowCurrent >= EndOfBar)
            (_stopProgress, _overLoadProgress, nowCurrent) = (true, true, 1f);
        SetBar(nowCurrent, 1f);
    }

    public IEnumerator<Wait> LoadAB()
    {
        yield return Wait.Seconds(BundleWait);
        // `calculateABCount` counts nothing, so the two are equal at 0 unless something else sets
        // them, and the flag is raised after the wait.
        if (_ABCount == _nowABCount)
            GlobalDataManager.IsLoadOverAB = true;
    }

    public void calculateABCount()
    {
        // This edition ships no bundles to count.
    }

    public void HideLoading()
    {
        // The splash takes this screen away with itself.
    }

    protected override void OnCreate()
    {
        var (width, height) = (Display.Size.X, Display.Size.Y);
        SdkLog.Write($"当前手机宽度:{width}当前手机高度:{height}");
        // In landscape this compares the aspect ratio with 1280 by 720: 1920 by 1080 gives 1, and
        // 2400 by 1080 gives 1.25.
        var factor = width > height ? 720f * width / height / 1280f : 1280f * height / width / 720f;
        SdkLog.Write($"当前缩放:{factor}");
        bg.Transform.LocalScale = new Vector3(factor);
    }

    protected override void OnStart()
    {
        // Set before the SDK starts, because `replenishment` grants nothing while no handler is
        // present.
        TarveshSDKManager.Instance.payOutAwarding = KeepForMainMenu;
        TarveshSDK_CommonInit.Init(GameName, new TarveshSDK_OnFileBase(), [], isAddBuriedPointInfoModule: false);
        AgeRating.ShowMark(AgeObject, AgeObject);
        StartRoutine(LoadAB());
    }

    protected override void OnUpdate()
    {
        AddProgress();
        if (!_overLoadProgress || !GlobalDataManager.IsOverLoad)
            return;
        _isGoGame = true;
        // Lowered so that this block does not run again in the next frame.
        GlobalDataManager.IsOverLoad = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    private static void KeepForMainMenu(int actionId, Action? acknowledge)
    {
        GlobalDataManager.PayOutAwardID(actionId);
        acknowledge?.Invoke();
    }
}
