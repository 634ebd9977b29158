namespace FOW;

// What the 3D revealer sees of hiders and of free points. Main thread.
public partial class FogOfWarRevealer3D
{
    private Vector3 ForwardVectorCached;
    private Vector3 revealerOrigin;
    private Vector3 hiderPosition;
    private float unobscuredSightDist;
    private float heightDist;

    protected override void _RevealHiders()
    {
        RefreshEye();
        unobscuredSightDist = UnobscuredRadius + RevealedShareOf(World.UnobscuredSoftenDistance);
        float testDist = MathF.Max(SightDistance, UnobscuredRadius);

        int sampled = 0;
        while (NextHider(ref sampled) is { } hider)
        {
            float minDist = DistBetweenVectors(hider.CachedTransform.Position, EyePosition) - hider.MaxDistBetweenSamplePoints;
            Observe(hider, CanSeeHider(hider, testDist, minDist), minDist);
        }
    }

    /// <summary>Unlike a hider, a free point needs a clear ray even inside the unobscured radius.</summary>
    protected override bool _TestPoint(Vector3 point)
    {
        RefreshEye();
        float distance = DistBetweenVectors(point, EyePosition);
        bool inView = distance < UnobscuredRadius || (distance < SightDistance && DegreesOffAxis(point) < ViewAngle * 0.5f);
        return inView && IsClear(EyePosition, Plane.AtHeightOf(point, EyePosition), distance);
    }

    private void RefreshEye()
    {
        EyePosition = GetEyePosition();
        ForwardVectorCached = GetForward();
    }

    /// <summary>
    /// The hider as a whole is tested for range first, which spares the sample points of a hider that is far off; then any
    /// one sample point that is itself in range will do.
    /// </summary>
    private bool CanSeeHider(FogOfWarHider hiderInQuestion, float sightDist, float minDistToHider)
    {
        if (minDistToHider > sightDist)
            return false;

        foreach (var samplePoint in hiderInQuestion.SamplePoints)
        {
            if (samplePoint.IsLive() && CanSeeHiderSamplePoint(samplePoint.Position, sightDist))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A point beyond <paramref name="sightDist"/> is not seen, however near its hider's middle is: the light does not
    /// reach it.
    /// </summary>
    private bool CanSeeHiderSamplePoint(Vector3 samplePoint, float sightDist)
    {
        float distance = DistBetweenVectors(samplePoint, EyePosition);
        if (distance < unobscuredSightDist)
            return true;
        if (distance > sightDist)
            return false;

        heightDist = MathF.Abs(Plane.HeightOf(EyePosition - samplePoint));
        if (heightDist > VisionHeight || DegreesOffAxis(samplePoint) > ViewAngle * 0.5f)
            return false;

        (revealerOrigin, hiderPosition) = (EyePosition, samplePoint);
        if (CalculateHidersAtHiderHeight)
            SetRevealerOrigin(samplePoint);
        if (SampleHidersAtRevealerHeight)
            SetHiderPosition(EyePosition);
        return IsClear(revealerOrigin, hiderPosition, distance);
    }

    private void SetRevealerOrigin(Vector3 samplePoint) => revealerOrigin = Plane.AtHeightOf(revealerOrigin, samplePoint);

    private void SetHiderPosition(Vector3 eye) => hiderPosition = Plane.AtHeightOf(hiderPosition, eye);

    private float DegreesOffAxis(Vector3 point) => MathF.Abs(AngleBetweenVector2(point - EyePosition, ForwardVectorCached));

    private bool IsClear(Vector3 from, Vector3 towards, float distance) =>
        !PhysicsWorld.Main.Raycast(new Ray(from, towards - from), distance, ObstacleMask, out _);
}
