namespace Zandrofex.Platform.Graphics;

// Screen points are pixels and viewport points run from 0 to 1, both from the bottom left. Their z is metres ahead of the camera.
public sealed partial class Camera
{
    private const float LeastDepth = 1e-6f;

    public Rect PixelRect
    {
        get
        {
            var whole = Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * whole, Viewport.Max * whole);
        }
    }

    public float Aspect => PixelRect is { Width: > 0f, Height: > 0f } area ? area.Width / area.Height : 1f;

    /// <summary>From the world to the camera's axes. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's axes to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (half, range) = (HalfSizeAt(1f), Far - Near);
            var matrix = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
            return Orthographic
                ? matrix with { M33 = 2f / range, M43 = -(Far + Near) / range, M44 = 1f }
                : matrix with { M33 = (Far + Near) / range, M43 = -2f * Far * Near / range, M34 = 1f };
        }
    }

    /// <summary>Half the width and height in view at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * MathF.DegToRad / 2f));

    /// <summary>A point behind the camera has a negative z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfSizeAt(MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z);
        return new Vector3(local.XY / half / 2f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation * new Vector3((point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var slope = Orthographic ? Vector2.Zero : (point * 2f - Vector2.One) * HalfSizeAt(1f);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), Transform.Rotation * new Vector3(slope, 1f));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(new Vector3(point, 0f)).XY);

    public Ray ScreenRay(Vector3 point) => ScreenRay(point.XY);

    /// <summary>Whether a box lies at least partly in view, whatever stands in front of it.</summary>
    public bool Sees(Bounds bounds) => new Frustum(View * Projection).Touches(bounds);
}
