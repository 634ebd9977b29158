// The wall that the game's picture hangs on in a window of another shape: dim wallpaper, and a brass frame.
in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;
uniform vec4 _Picture;  // its middle and half its size, in the window's pixels

// Lengths are shares of the picture's height.
const float PaperRepeat = 0.3;
const float FrameWidth = 0.013;
const float ShadowWidth = 0.035;
const float LightReach = 0.42;

const vec3 Night = vec3(0.043, 0.035, 0.094);
const vec3 Ink = vec3(0.11, 0.07, 0.19);
const vec3 Brass = vec3(0.94, 0.7, 0.27);
const vec3 Tarnish = vec3(0.45, 0.26, 0.16);

void main()
{
    float height = 2.0 * _Picture.w;
    vec2 place = (gl_FragCoord.xy - _Picture.xy) / height;
    vec2 beyond = abs(place) - _Picture.zw / height;
    float outside = max(beyond.x, beyond.y);

    float light = exp(-length(max(beyond, 0.0)) / LightReach) * exp(-1.6 * dot(place, place) * 0.5);
    light *= smoothstep(0.0, ShadowWidth, outside - 0.5 * FrameWidth);
    vec3 wall = mix(Night, texture(_MainTex, place / PaperRepeat).rgb * vec3(0.5, 0.5, 0.66), 0.12 + 0.7 * light);

    float across = outside / FrameWidth;
    vec3 moulding = mix(Tarnish, Brass, sin(clamp((across - 0.15) / 0.7, 0.0, 1.0) * 3.1416) * (1.0 - abs(place.y)));
    vec3 frame = mix(moulding, Ink, smoothstep(0.3, 0.38, abs(across - 0.5)));
    fragColor = vec4(across < 1.0 ? frame : wall, 1.0);
}
