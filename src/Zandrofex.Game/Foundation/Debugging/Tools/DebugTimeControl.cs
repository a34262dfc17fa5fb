namespace Zandrofex.Game.Foundation;

/// <summary>Lets the key pad speed the game up and slow it down, in the editor.</summary>
public sealed class DebugTimeControl : Component
{
    private const float Step = 0.1f;

    protected override void OnUpdate()
    {
        if (!App.IsEditor)
            return;

        if (Keyboard.WasPressed(Key.KeypadPlus))
            Set(TimeController.DebugTimeControl + Step);
        if (Keyboard.WasPressed(Key.KeypadMinus))
            Set(MathF.Max(0f, TimeController.DebugTimeControl - Step));
        if (Keyboard.WasPressed(Key.KeypadMultiply))
            Set(1f);
    }

    private static void Set(float scale)
    {
        TimeController.DebugTimeControl = scale;
        Log.Info($"Debug Time Scale = {scale}");
    }
}
