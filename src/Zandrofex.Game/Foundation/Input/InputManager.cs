namespace Zandrofex.Game.Foundation;

/// <summary>Turns touches, the mouse button and injected touches into one list of records for each frame.</summary>
[ExecutionOrder(UpdateOrder.Input)]
public sealed partial class InputManager : Component
{
    public static bool debugInstance;

    private const int PooledRecords = 32;

    private static readonly List<InputData> externalFakeTouches = [];
    private static InputManager? inputManagerInstance;

    public InputType inputType;
    public float tapTime = 0.3f;
    public bool overrideSingleTapTimeout = true;
    public float multiTapTimeout = 0.3f;
    public bool overrideMovedThreshold = true;
    public int totalMovedThreshold;
    public int frameMovedThreshold;
    public bool debugInput;
    public string fakeTouchAxis = Axes.Fire;

    private readonly Queue<InputData> inputDataPool = new(PooledRecords);
    private readonly List<InputData> oldInputDataList = new(16);
    private readonly List<InputData> inputDataList = new(16);

    public enum InputType
    {
        /// <summary>Also tracks the hovering pointer.</summary>
        MouseInput,
        TouchInput,
    }

    /// <summary>This frame's records: touches, then the mouse, then injected ones. Skip the processed, and mark what you consume.</summary>
    public static List<InputData> inputData => GetInstance()?.inputDataList ?? [];

    public static InputData? HoverData => GetInstance()?.hoverData;

    public static InputType CurrentInputType => GetInstance()?.inputType ?? InputType.MouseInput;

    public static InputManager? GetInstance() => inputManagerInstance.OrNull();

    /// <summary>The record joins the next frame's list, once. It stays its sender's.</summary>
    public static void AddFakeTouch(InputData? fakeTouch)
    {
        if (fakeTouch is null)
            return;

        fakeTouch.type = InputData.InputDataType.SoakModeTouch;
        externalFakeTouches.Add(fakeTouch);
    }

    public void Flush()
    {
        oldInputDataList.Clear();
        inputDataList.Clear();
    }

    public InputData GetNewInputData()
    {
        var record = inputDataPool.TryDequeue(out var spare) ? spare : new InputData();
        record.Initialise();
        return record;
    }

    public InputData GetNewInputData(Touch touch)
    {
        var record = GetNewInputData();
        record.Initialise(touch);
        return record;
    }

    public InputData GetNewInputData(InputData original)
    {
        var record = GetNewInputData();
        record.Initialise(original);
        return record;
    }

    protected override void OnStart()
    {
        if (GetInstance() is not null)
        {
            if (debugInstance)
                Log.Info("UIManager already exists. Deleting new UIManager and keeping the old one.");
            SceneObject.Destroy();
            Enabled = false;
            return;
        }

        inputManagerInstance = this;
        // The records that no element takes are shared out after the UI's dispatcher, wherever there is input.
        SceneObject.Add<UntakenTouches>();
        for (var i = 0; i < PooledRecords; i++)
            inputDataPool.Enqueue(new InputData());
    }

    protected override void OnUpdate()
    {
        if (inputType == InputType.MouseInput)
            UpdateHover();

        RetireRecords();
        var mouse = ReadMouseButton();
        ReadTouches();
        AddMouseRecord(mouse);
        inputDataList.AddRange(externalFakeTouches);
        externalFakeTouches.Clear();
        if (debugInput)
            LogRecords();
    }

    private void RetireRecords()
    {
        foreach (var record in oldInputDataList)
        {
            if (record.type != InputData.InputDataType.SoakModeTouch)
                inputDataPool.Enqueue(record);
        }

        oldInputDataList.Clear();
        oldInputDataList.AddRange(inputDataList);
        inputDataList.Clear();
    }

    private bool HasMoved(InputData record) => Excess(record) > 0f;

    /// <summary>Above zero when the input has passed both movement thresholds, below when it falls short of either.</summary>
    private float Excess(InputData record) => MathF.Min(
        record.totalDeltaPosition.LengthSquared() - totalMovedThreshold * totalMovedThreshold,
        record.deltaPosition.LengthSquared() - frameMovedThreshold * frameMovedThreshold);

    private void LogRecords()
    {
        Log.Info($"DebugInput: frame: {Time.Frame} inputDataList.Count: {inputDataList.Count}");
        foreach (var record in inputDataList)
            Log.Info($"Id: {record.id}\nPhase: {record.phase}\nWasTap: {record.wasTap}");
    }
}
