// How well one revealer sees a point, from its sight polygon.

uniform isamplerBuffer _ConeBuffer;
uniform float _extraRadius;                 // how deep light enters an obstacle, so that its face is lit
uniform float _edgeSoftenDistance;          // and over what further depth it dies away
uniform float _unboscuredFadeOutDistance;
uniform float _fadeOutDegrees;
uniform int BLEED;
uniform int _fadeType;
uniform float _fadePower = 1.0;
uniform int _pixelate;
uniform int _pixelateWS;
uniform float _pixelDensity;
uniform vec2 _pixelOffset;

const int CornerWords = 3;
const float Unbounded = 1e9;

// A shadow is sharp where it leaves its obstacle and widens by this much for each unit behind it.
const float PenumbraAtObstacle = 0.15;
const float PenumbraGrowth = 0.045;

struct Revealer
{
    vec2 origin;
    int firstCorner;
    int lastCorner;
    float firstAngle;
    float span;
    float height;
    float unobscuredRadius;
    float radius;
    float fade;
    float visionHeight;
    float heightFade;
    float opacity;
};

struct Corner
{
    float angle;
    float reach;
    bool blocked;
};

float cornerAngle(int index)
{
    return intBitsToFloat(texelFetch(_ConeBuffer, index * CornerWords).r);
}

Corner corner(int index)
{
    float reach = intBitsToFloat(texelFetch(_ConeBuffer, index * CornerWords + 1).r);
    return Corner(cornerAngle(index), reach, texelFetch(_ConeBuffer, index * CornerWords + 2).r != 0);
}

// 1 up to a limit, and 0 once a band beyond it has been crossed. Hard fog has no bands.
float fadeOut(float beyond, float band)
{
#ifdef SOFT
    return clamp(1.0 - beyond / max(band, 1e-4), 0.0, 1.0);
#else
    return step(beyond, 0.0);
#endif
}

float fadeCurve(float x)
{
#if defined(FADE_BY_POWER)
    return x > 0.0 ? pow(x, _fadePower) : 0.0;
#elif defined(SOFT)
    if (_fadeType == 1) return x * (2.0 - x);
    if (_fadeType == 2) return x * x * x * (x * (x * 6.0 - 15.0) + 10.0);
    if (_fadeType == 3) return x * x * (3.0 - 2.0 * x);
#endif
    return x;
}

// The light left at a distance, along a ray that met an obstacle. Bleeding light seeps on through it.
float pastObstacle(Revealer eye, float distance, float obstacle)
{
    float seepage = BLEED == 1 ? 0.5 * eye.fade : 0.0;
    return fadeOut(distance - obstacle - _extraRadius - seepage, _edgeSoftenDistance + seepage);
}

// The last corner that is not past the angle.
int findWedge(Revealer eye, float angle)
{
    int low = eye.firstCorner;
    for (int count = eye.lastCorner - low; count > 1; count -= count / 2)
    {
        if (cornerAngle(low + count / 2) <= angle) low += count / 2;
    }
    return low;
}

// How far sight goes at an angle between two corners: to the straight face that joins them, if there is one.
float reachBetween(Revealer eye, Corner from, Corner to, float angle)
{
    if (!from.blocked && !to.blocked) return Unbounded;

    float near = from.blocked ? from.reach : eye.radius + eye.fade;
    float far = to.blocked ? to.reach : eye.radius + eye.fade;
    float width = to.angle - from.angle;
    if (width < 0.05 || width > 179.9) return min(near, far);

    vec3 sines = sin(radians(vec3(width, angle - from.angle, to.angle - angle)));
    return near * far * sines.x / max(near * sines.y + far * sines.z, 1e-9);
}

// Softens the side of the shadow that a neighbouring corner casts.
float besideShadow(Revealer eye, Corner neighbour, float angle, float distance)
{
    float aside = radians(abs(angle - neighbour.angle)) * distance;
    float penumbra = min(_edgeSoftenDistance, PenumbraAtObstacle + PenumbraGrowth * (distance - neighbour.reach));
    float shadow = neighbour.blocked ? pastObstacle(eye, distance, neighbour.reach) : 1.0;
    return mix(shadow, 1.0, clamp(aside / max(penumbra, 1e-4), 0.0, 1.0));
}

float unshadowed(Revealer eye, float angle, float distance)
{
    int wedge = findWedge(eye, angle);
    float light = pastObstacle(eye, distance, reachBetween(eye, corner(wedge), corner(wedge + 1), angle));
#ifdef SOFT
    if (wedge > eye.firstCorner) light = min(light, besideShadow(eye, corner(wedge - 1), angle, distance));
    if (wedge + 1 < eye.lastCorner) light = min(light, besideShadow(eye, corner(wedge + 2), angle, distance));
#endif
    return light;
}

// 1 along the middle of a cone and 0 outside it.
float withinCone(Revealer eye, float fromFirstAngle)
{
    if (eye.span > 359.99) return 1.0;

    float inside = min(fromFirstAngle, eye.span - fromFirstAngle);
#ifdef INNER_SOFTEN
    return clamp(inside / max(min(_fadeOutDegrees, 0.5 * eye.span), 1e-4), 0.0, 1.0);
#else
    return step(0.0, inside);
#endif
}

// From the eye to a point, on a grid of the world's or on one that travels with the eye when the fog is pixelated.
vec2 offsetFromEye(Revealer eye, vec2 point)
{
    if (_pixelateWS == 1) point = (round(point * _pixelDensity - _pixelOffset) + _pixelOffset) / _pixelDensity;
    vec2 offset = point - eye.origin;
    return _pixelate == 1 ? round(offset * _pixelDensity) / _pixelDensity : offset;
}

// From 0 to 1, before the revealer's opacity: all of its light, and the light of its beam alone, without the
// unobscured radius. The point is (first axis, second axis, height).
vec2 sight(Revealer eye, vec3 point)
{
    vec2 offset = offsetFromEye(eye, point.xy);
    float distance = length(offset);
    float fromFirstAngle = mod(degrees(atan(offset.y, offset.x + 1e-12)) - eye.firstAngle, 360.0);

    float beam = fadeOut(distance - eye.radius, eye.fade) * withinCone(eye, fromFirstAngle);
    if (beam > 0.0) beam *= unshadowed(eye, eye.firstAngle + fromFirstAngle, distance);

    vec2 light = vec2(beam);
    float close = fadeOut(distance - abs(eye.unobscuredRadius), _unboscuredFadeOutDistance);
    if (eye.unobscuredRadius > 0.0) light.x += close * (1.0 - beam);
    if (eye.unobscuredRadius < 0.0) light *= 1.0 - close;

#if defined(IS_3D) && !defined(IGNORE_HEIGHT)
    light *= fadeOut(abs(point.z - eye.height) - eye.visionHeight, eye.heightFade);
#endif
    return vec2(fadeCurve(light.x), fadeCurve(light.y));
}
