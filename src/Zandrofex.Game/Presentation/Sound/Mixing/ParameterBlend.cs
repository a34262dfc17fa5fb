namespace Zandrofex.Game.Presentation;

/// <summary>A mixer parameter on its way to a target. A new blend starts from wherever the last one has got to.</summary>
internal sealed class ParameterBlend(AudioMixer mixer, string parameter, float startingValue = 0f)
{
    private float current = startingValue;
    private float previous = startingValue;
    private float target = startingValue;
    private float changeTime;
    private float duration;

    public void Start(float newTarget, float seconds, float now)
    {
        previous = seconds > 0f ? current : newTarget;
        target = newTarget;
        duration = seconds;
        changeTime = now;
    }

    public void Step(float now, bool alwaysWrite = false)
    {
        if (current == target && !alwaysWrite)
            return;
        current = now >= changeTime + duration ? target : MathF.LerpClamped(previous, target, (now - changeTime) / duration);
        mixer.Set(parameter, current);
    }
}
