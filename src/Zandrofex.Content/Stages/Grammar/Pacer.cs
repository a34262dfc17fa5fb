namespace Zandrofex.Content.Stages;

/// <summary>Keeps level with the running hero, up to a point, so that what it carries stays in the picture.</summary>
public sealed class Pacer : Component
{
    public float lastX;

    protected override void OnUpdate()
    {
        if (Hero.GetHero().OrNull() is { } hero)
            Transform.Position = Transform.Position.WithX(MathF.Min(hero.Transform.Position.X, lastX));
    }
}
