/*
 * Builds the scene that the hero tests share and offers helpers for input, volumes and killing the
 * hero. The constructor starts the managers, lays out floor and path, creates hero and camera, and
 * puts him into the requested state through a HeroMovementStateTrigger. Tests then use the
 * properties to watch him and the static helpers to act on him; these helpers work on the shared
 * input and scene, so they need no yard instance.
 */
namespace Zandrofex.Tests.Game;

/// <summary>The real hero and camera on a long floor, with the game's managers running.</summary>
internal sealed class HeroYard
{
    public HeroYard(HeroAnimationStates start)
    {
        WholeGame.StartManagers();
        // Spans X -20 to 120, beyond both ends of the path, with its top at Y 0, so a height of 0
        // means standing on the floor.
        new SceneObject("Floor").Add(new BoxCollider { Centre = new Vector3(50f, -0.5f, 0f), Size = new Vector3(140f, 1f, 6f) });
        Path = new SceneObject("Path")
            .Add(new Spline { nodes = [Vector3.Zero, Vector3.Right * 100f], rotationMode = SplineRotationMode.Tangent });
        Hero = HeroTemplate.Template.Instantiate(Vector3.Zero, Quaternion.LookRotation(Vector3.Right)).Require<Hero>();
        Camera = HeroCameraRig.Template.Instantiate().Require<HeroCamera>();
        Start = new SceneObject("Start").Add(new HeroMovementStateTrigger { triggerState = start, followSpline = Path });
        // The starting state is given before Spawn, so he comes into play in that state and on the
        // path.
        Start.Trigger(Hero);
        Hero.Spawn();
        Camera.CrossFade(HeroCameraRig.Framing());
        InputFeed.MovePointer(Display.Size * 0.6f);
        // Lets hero and camera settle. A running hero has already moved on by the time the
        // constructor returns.
        Frames.RunSeconds(0.5f);
    }

    public Hero Hero { get; }

    public HeroCamera Camera { get; }

    public Spline Path { get; }

    public HeroMovementStateTrigger Start { get; }

    public HeroArmourController Armour => Hero.ArmourController;

    public Vector3 Position => Hero.Transform.Position;

    /// <summary>
    /// Puts a trigger box one unit wide across the path, centred on x: for 20 it covers 19.5 to
    /// 20.5. The collider is added before the trigger, so it is there when the trigger arrives.
    /// </summary>
    public static T Volume<T>(float x, T trigger) where T : HeroEnvironmentTrigger
    {
        var volume = new SceneObject("Volume") { Layer = LayerManager.ignoreRaycastLayer };
        volume.Transform.Position = Vector3.Right * x;
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 8f, 4f) });
        return volume.Add(trigger);
    }

    public static void Hold(MouseButton button, float seconds)
    {
        InputFeed.SetButton(button, true);
        Frames.RunSeconds(seconds);
        InputFeed.SetButton(button, false);
        // One more frame, so that the game sees the release before the caller goes on.
        Frames.Run();
    }

    /// <summary>
    /// Presses, rests, moves the pointer in four equal steps of one frame each and lets go; 120
    /// pixels become 30 a frame, and a negative value drags down. Even without a rest one frame
    /// passes first, so the press is seen before any movement.
    /// </summary>
    public static void Drag(float pixelsUp, float restSeconds = 0f)
    {
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.Run(1 + MathF.RoundToInt(restSeconds * Frames.PerSecond));
        for (var i = 0; i < 4; i++)
        {
            InputFeed.MovePointer(Mouse.Position + Vector2.UnitY * pixelsUp / 4f);
            Frames.Run();
        }
        InputFeed.SetButton(MouseButton.Left, false);
        Frames.Run();
    }

    public void Kill()
    {
        // The number of hits depends on his armour, so damage is repeated until he is dead.
        while (Hero.IsAlive)
            Armour.Damage();
    }
}
