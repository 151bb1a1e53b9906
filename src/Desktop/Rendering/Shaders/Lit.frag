const float SHEEN = 0.11;
const float RIM = 0.2;
const float RICHNESS = 0.9;

// Upright faces darken towards the floor, which hides part of the sky from them.
const float FOOT_SHADE = 0.11;
const float FOOT_HEIGHT = 0.9;

uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform sampler2DShadow shadowMap;
uniform float mapSize;
uniform float filterRadius;

in vec4 surface;
in vec3 facing;
in vec3 onShadowMap;
in float height;

out vec4 pixel;

float tap(vec2 point)
{
    return texture(shadowMap, vec3(point, onShadowMap.z));
}

// A cubic B-spline over sixteen texels, from only four filtered taps.
float spline()
{
    vec2 texel = onShadowMap.xy * mapSize - 0.5;
    vec2 f = fract(texel);
    vec2 g = 1.0 - f;
    vec2 first = g * g * g / 6.0;
    vec2 last = f * f * f / 6.0;
    vec2 second = 2.0 / 3.0 - f * f + 3.0 * last;
    vec2 share = 1.0 - first - second;
    vec2 low = (texel - f - 0.5 + second / (1.0 - share)) / mapSize;
    vec2 high = (texel - f + 1.5 + last / share) / mapSize;
    float below = mix(tap(low), tap(vec2(high.x, low.y)), share.x);
    float above = mix(tap(vec2(low.x, high.y)), tap(high), share.x);
    return mix(below, above, share.y);
}

float ring(float x, float y)
{
    vec2 center = onShadowMap.xy;
    vec2 arm = vec2(x, y) * filterRadius / mapSize;
    vec2 across = vec2(-arm.y, arm.x);
    return (tap(center + arm) + tap(center - arm) + tap(center + across) + tap(center - across)) / 4.0;
}

float sunlit()
{
#if SHADOW_SOFTNESS == 0
    return 1.0;
#elif SHADOW_SOFTNESS == 1
    return spline();
#else
    return 0.3 * ring(0.28, 0.12) + 0.29 * ring(0.36, 0.48) + 0.25 * ring(0.76, -0.02) + 0.16 * ring(0.86, 0.5);
#endif
}

void main()
{
    vec3 n = normalize(facing);
    float direct = max(dot(n, toSun), 0.0) * sunlit();
    vec3 light = mix(ground, sky, n.y * 0.5 + 0.5) + sun * direct;
    float lowness = clamp(1.0 - height / FOOT_HEIGHT, 0.0, 1.0);
    light -= FOOT_SHADE * lowness * lowness * (1.0 - max(n.y, 0.0));

    // Shade takes most from a colour's weakest channels, so it deepens the colour instead of greying it.
    vec3 color = surface.rgb;
    light = 1.0 - (1.0 - light) * (1.0 + RICHNESS * (dot(color, vec3(0.33)) - color));

    // The lens is narrow, so one direction to the eye serves the whole picture.
    float gloss = max(dot(n, normalize(toSun + toEye)), 0.0);
    gloss *= gloss;
    gloss *= gloss;
    gloss *= gloss;
    gloss *= gloss;
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    float shine = SHEEN * gloss * gloss * direct + RIM * edge * edge * edge * (n.y * 0.5 + 0.5);

    pixel = vec4(mix(color * light + shine, color, surface.a), 1.0);
}
