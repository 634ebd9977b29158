namespace FOW;

/// <summary>
/// A light or an eye that clears the fog around a point. It turns a fan of rays into a sight polygon for the fog shaders,
/// and tells hiders whether it sees them. Changed settings take effect at the next computation.
/// </summary>
public abstract partial class FogOfWarRevealer : Component
{
    public float ViewRadius = 15;

    /// <summary>The band beyond <see cref="ViewRadius"/> in which a soft world fades the light out.</summary>
    public float SoftenDistance = 3;

    /// <summary>Width of the cone in degrees; 360 is a full circle.</summary>
    public float ViewAngle = 360;

    /// <summary>Radius that is seen whatever the cone and the obstacles. Negative, it is a blind zone instead.</summary>
    public float UnobscuredRadius = 1;

    public float Opacity = 1;

    /// <summary>Whether corners that jut towards the eye are refined too.</summary>
    public bool AddCorners = true;

    /// <summary>The share of the fade band, 0 to 1, in which hiders are still revealed.</summary>
    public float RevealHiderInFadeOutZonePercentage = 0.5f;

    /// <summary>Raises the eye, and with it the rays, off the plane.</summary>
    public float EyeOffset;

    /// <summary>Raises only the middle of the height range that is drawn.</summary>
    public float ShaderEyeOffset;

    /// <summary>How far above and below the eye the revealer sees.</summary>
    public float VisionHeight = 3;

    public float VisionHeightSoftenDistance = 1.5f;

    /// <summary>A hider's ray ends at the eye's height.</summary>
    public bool SampleHidersAtRevealerHeight = true;

    /// <summary>A hider's ray starts at the hider's height.</summary>
    public bool CalculateHidersAtHiderHeight;

    public LayerMask ObstacleMask;

    /// <summary>Rays per degree in the first fan.</summary>
    public float RaycastResolution = 0.5f;

    public bool ResolveEdge = true;
    public int MaxEdgeResolveIterations = 10;

    /// <summary>Levels of ever finer fans that are cast where an edge is suspected.</summary>
    public int NumExtraIterations = 4;

    public int NumExtraRaysOnIteration = 3;
    public int MaxHidersSampledPerFrame = 50;

    /// <summary>The bisection stops at steps of fewer degrees than this.</summary>
    public float MaxAcceptableEdgeAngleDifference = 0.005f;

    /// <summary>Squared distance by which a ray may miss its predicted point and still be on the same surface.</summary>
    public float EdgeDstThreshold = 0.1f;

    /// <summary>Degrees by which the normal may turn within one surface.</summary>
    public float DoubleHitMaxAngleDelta = 15;

    public bool StartRevealerAsStatic;

    /// <summary>A static revealer's sight is computed once, when it registers. It goes on sampling hiders.</summary>
    public bool StaticRevealer { get; private set; }

    /// <summary>The world this revealer computes for; there always is one while it is registered.</summary>
    protected static FogOfWarWorld World =>
        FogOfWarWorld.instance ?? throw new InvalidOperationException("There is no fog world.");

    /// <summary>The eye from which rays start.</summary>
    public abstract Vector3 GetEyePosition();

    public abstract Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal);

    /// <summary>The signed angle between two vectors as the fog plane sees them.</summary>
    public abstract float AngleBetweenVector2(Vector3 _vec1, Vector3 _vec2);

    public Vector3 Get3Dfrom2D(Vector2 twoD) => _Get3Dfrom2D(twoD);

    protected abstract void _RevealHiders();

    protected abstract bool _TestPoint(Vector3 point);

    /// <summary>Sets <see cref="center"/> and <see cref="heightPos"/> from <see cref="EyePosition"/>.</summary>
    protected abstract void SetCenterAndHeight();

    /// <summary>The heading in degrees: the fan is centred on the plane angle 90 - heading.</summary>
    protected abstract float GetEuler();

    protected abstract void _InitRevealer(int StepCount);

    protected abstract void CleanupRevealer();

    /// <summary>
    /// Starts filling <see cref="FirstIteration"/>, and leaves in <see cref="PointsHandle"/> the handle of
    /// <see cref="PointsJob"/>, scheduled to run after that.
    /// </summary>
    protected abstract void IterationOne(int NumSteps, float firstAngle, float angleStep);

    /// <summary>Casts one ray at a plane angle, on the main thread.</summary>
    protected abstract void RayCast(float angle, ref SightRay ray);

    protected abstract void _FindEdge();

    protected abstract Vector3 _Get3Dfrom2D(Vector2 twoD);
}
