const float SHEEN = 0.11;
const float RIM = 0.2;

uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform sampler2DShadow shadowMap;
uniform float filterRadius;

in vec4 surface;
in vec3 facing;
in vec3 onShadowMap;

out vec4 pixel;

float tap(vec2 offset)
{
    return texture(shadowMap, vec3(onShadowMap.xy + offset * filterRadius, onShadowMap.z));
}

float ring(vec2 arm)
{
    return tap(arm) + tap(-arm) + tap(vec2(-arm.y, arm.x)) + tap(vec2(arm.y, -arm.x));
}

float sunlit()
{
#if SHADOW_SOFTNESS == 0
    return 1.0;
#elif SHADOW_SOFTNESS == 1
    return ring(vec2(0.72, 0.26)) / 4.0;
#else
    return (ring(vec2(0.33, 0.14)) + ring(vec2(0.42, 0.58)) + ring(vec2(0.96, -0.16))) / 12.0;
#endif
}

void main()
{
    vec3 n = normalize(facing);
    float direct = max(dot(n, toSun), 0.0) * sunlit();
    vec3 light = mix(ground, sky, n.y * 0.5 + 0.5) + sun * direct;

    // The lens is narrow, so one direction to the eye serves the whole picture.
    float gloss = max(dot(n, normalize(toSun + toEye)), 0.0);
    gloss *= gloss;
    gloss *= gloss;
    gloss *= gloss;
    gloss *= gloss;
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    float shine = SHEEN * gloss * gloss * direct + RIM * edge * edge * edge * (n.y * 0.5 + 0.5);

    pixel = vec4(mix(surface.rgb * light + shine, surface.rgb, surface.a), 1.0);
}
