namespace Gloamhall.Platform.Rendering;

/// <summary>Looks along its object's +z, and shows what it sees on the virtual screen or in a texture.</summary>
public sealed class Camera : Component
{
    private static Camera? main;

    /// <summary>The first active camera that fills the screen, whether it has woken yet or not.</summary>
    /// <exception cref="InvalidOperationException">There is none; <see cref="FindMain"/> allows for that.</exception>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("No active camera fills the screen.");

    public static ActiveSet<Camera> Active { get; } = new();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A bit for each layer that it shows.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Where the picture goes, if not to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>An overlay draws on top of the picture that is there, in place of a background.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Among cameras with the same destination, higher draws later.</summary>
    public int Order { get; set; }

    /// <summary>The size of the space that its screen points are in.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Camera space has x to the right and y up, and looks down its -z.</summary>
    public Matrix4x4 CameraToWorld =>
        Matrix4x4.CreateScale(1, 1, -1)
        * Matrix4x4.CreateFromQuaternion(Owner.Rotation)
        * Matrix4x4.CreateTranslation(Owner.Position);

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>From camera space to clip space, whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAt(1);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            float depth = Far - Near;
            return IsOrthographic
                ? projection with { M33 = -2 / depth, M43 = -(Far + Near) / depth, M44 = 1 }
                : projection with { M33 = -(Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = -1 };
        }
    }

    public Matrix4x4 ViewProjection => WorldToCamera * Projection;

    private bool FillsScreen => Enabled && !IsDestroyed && Owner.ActiveInScene && Target is null && !IsOverlay;

    public static Camera? FindMain() =>
        main is { FillsScreen: true } ? main : main = SceneLoader.FindAll<Camera>().Find(camera => camera.FillsScreen);

    /// <summary>The point's pixel position, and in z how far in front of the camera it is.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToCamera);
        float depth = -seen.Z;
        var share = new Vector2(seen.X, seen.Y) / HalfViewAt(Math.Abs(depth) < Vectors.Tiny ? Vectors.Tiny : depth);
        return new((share + Vector2.One) / 2 * PixelSize, depth);
    }

    /// <param name="point">A pixel position, and in z how far in front of the camera the result is to be.</param>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var share = new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One;
        return Vector3.Transform(new Vector3(share * HalfViewAt(point.Z), -point.Z), CameraToWorld);
    }

    public Vector3 ScreenToWorld(float x, float y, float depth) => ScreenToWorld(new(x, y, depth));

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var start = ScreenToWorld(new(point, Near));
        return new(start, ScreenToWorld(new(point, Far)) - start);
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
