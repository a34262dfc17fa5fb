/*
 * Turns a model, a resting stance and a voice into an animated actor. Construction makes a clip
 * for every gesture, but the scene template waits for its first use and is then kept, so Size is
 * already set when it is read. Clips are named after their gestures, and the controller's
 * transitions name their target states the same way.
 */
namespace Zandrofex.Content.Characters;

/// <summary>Someone who acts in cut scenes: a template whose animator has a state for each <see cref="Gesture"/>, a voice and portraits.</summary>
public sealed class Figure(string name, Model model, Stance rest, Voice voice)
{
    private const float SettleSeconds = .35f;

    private readonly Dictionary<Gesture, AnimationClip> clips = Enum.GetValues<Gesture>()
        .ToDictionary(gesture => gesture, new FigureClips(FigureKit.Rig, rest).Of);

    public required Material Portrait { get; init; }

    public required Material DistressedPortrait { get; init; }

    public float Size { get; init; } = 1f;

    public Voice Voice => voice;

    public SceneObject Template => field ??= Platform.Scenes.Template.Build(name, root =>
    {
        FigureKit.Rig.Build(root, FigureKit.Rig.Skin(model, name));
        root.Transform.LocalScale = new Vector3(Size);
        root.Add(new Animator { controller = BuildController() });
    });

    public AnimationClip this[Gesture gesture] => clips[gesture];

    private AnimatorController BuildController()
    {
        var controller = new AnimatorController(name);
        foreach (var gesture in Enum.GetValues<Gesture>())
        {
            var state = controller.Base.Add(this[gesture]);
            // A one-off clip blends into a looping one. Chat goes back to Recline, not Idle,
            // because it starts and finishes on the lounger.
            if (!this[gesture].IsLooping)
                state.Then(gesture == Gesture.Chat ? nameof(Gesture.Recline) : nameof(Gesture.Idle), SettleSeconds);
        }

        return controller;
    }
}
