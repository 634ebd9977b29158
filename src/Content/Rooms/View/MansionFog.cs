using FOW;

namespace Gloamhall.Content.Rooms;

/// <summary>The mansion's dark and the lights that lift it, tuned together.</summary>
public static class MansionFog
{
    /// <summary>Above the floor, where sight rays run.</summary>
    private const float EyeHeight = 2;

    /// <summary>Light is drawn from just under the floor to the top of the walls: any more would only cost pixels.</summary>
    private const float HalfLitHeight = RoomSize.WallHeight / 2 + 1;

    private static readonly Color Night = Color.Hex("#6662b8");
    private static readonly Color Lamplight = Color.Hex("#ffba4c");

    /// <summary>The fog world with its pass, alone on an object that can be switched off.</summary>
    public static SceneObject World() => new SceneObject("FogOfWar").With(
        new FogOfWarWorld
        {
            // Moonlight: with half their colour gone, even wooden floors turn indigo rather than brown.
            FogAppearance = FogOfWarAppearance.GrayScale,
            SaturationStrength = 0.55f,
            UnknownColor = Night,
            GlowColor = Lamplight,

            // Light that holds up well into its fade, so that the cone visibly reaches the ghost it burns.
            FogFade = FogOfWarFadeType.Smooth,

            // Furniture is drawn a little inside its collider, and its lit side should still catch the lamp.
            SightExtraAmount = 0.7f,
            EdgeSoftenDistance = 1.1f,
            UnobscuredSoftenDistance = 1.2f,
            InnerSoftenAngle = 9,
        },
        new FogOfWarRenderFeature());

    /// <summary>The cone of the hero's lamp. The lamp itself sets its reach, width and opacity.</summary>
    public static FogOfWarRevealer3D Lamp() => new()
    {
        SoftenDistance = 6,
        UnobscuredRadius = 2.05f,
        VisionHeight = HalfLitHeight,
        ShaderEyeOffset = RoomSize.WallHeight / 2 - EyeHeight,
        ObstacleMask = LayerMask.Of(Layers.Obstacle),

        // A ray for every degree finds a table leg at full reach.
        RaycastResolution = 1,
        MaxHidersSampledPerFrame = int.MaxValue,
    };

    /// <summary>A steady light that never moves, too weak to glow. It is for an object that stands on the floor.</summary>
    public static FogOfWarRevealer3D SteadyLight(float radius, float opacity = 0.6f) => new()
    {
        StartRevealerAsStatic = true,
        ViewRadius = radius,
        SoftenDistance = 4,
        UnobscuredRadius = 0,
        Opacity = opacity,
        EyeOffset = EyeHeight,
        VisionHeight = HalfLitHeight,
        ShaderEyeOffset = RoomSize.WallHeight / 2 - EyeHeight,
        ObstacleMask = LayerMask.Of(Layers.Obstacle),
    };
}
