// The fog plane, and the world's bounds on it.

uniform int _fowPlane;              // 0 a 2D world, 1 XZ, 2 XY, 3 ZY
uniform vec4 _worldBounds;          // size and centre along the first axis, then along the second
uniform float _worldBoundsSoftenDistance;
uniform float _worldBoundsInfluence;

// A world position as (first axis, second axis, height).
vec3 onPlane(vec3 world)
{
    return _fowPlane == 1 ? world.xzy : _fowPlane == 3 ? world.zyx : world;
}

vec2 toBoundsUv(vec2 point)
{
    return (point - _worldBounds.yw) / max(_worldBounds.xz, 1e-5) + 0.5;
}

vec2 fromBoundsUv(vec2 uv)
{
    return (uv - 0.5) * _worldBounds.xz + _worldBounds.yw;
}

// 1 within the world's bounds, falling off outside them by as much as their influence says.
float withinBounds(vec2 point)
{
#ifdef USE_WORLD_BOUNDS
    float outside = length(max(abs(point - _worldBounds.yw) - 0.5 * _worldBounds.xz, 0.0));
    return 1.0 - _worldBoundsInfluence * smoothstep(0.0, max(_worldBoundsSoftenDistance, 1e-4), outside);
#else
    return 1.0;
#endif
}
