/*
 * Holds floats, ints, bools and triggers alike as floats in one dictionary, keyed by hash.
 */
namespace Zandrofex.Platform.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<int, float> parameters = [];

    /// <summary>
    /// A value that was set wins over the controller's start value, so clearing the dictionary
    /// brings the start values back.
    /// </summary>
    public float GetFloat(AnimatorKey parameter) =>
        parameters.TryGetValue(parameter.Hash, out var value) ? value : controller?.StartValues.GetValueOrDefault(parameter.Hash) ?? 0f;

    public void SetFloat(AnimatorKey parameter, float value)
    {
        // Compares before storing, so that repeating a value does not wake a sleeping animator.
        if (GetFloat(parameter) != value)
            Wake();
        parameters[parameter.Hash] = value;
    }

    public void SetInt(AnimatorKey parameter, int value) => SetFloat(parameter, value);

    public bool GetBool(AnimatorKey parameter) => GetFloat(parameter) != 0f;

    public void SetBool(AnimatorKey parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorKey trigger) => SetBool(trigger, true);

    public void ResetTrigger(AnimatorKey trigger) => SetBool(trigger, false);
}
