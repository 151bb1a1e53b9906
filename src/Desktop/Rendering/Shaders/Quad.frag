// Of two levels of detail the finer one is sharper, and still smooth.
const float SPRITE_BIAS = -0.35;
const float FINEST_LEVEL = -16.0;

uniform sampler2D atlas;
uniform float texelSize;

// The texels over which a glyph's distance field runs from 0 to 1.
uniform float fieldRange;

in vec2 texel;
in vec4 tint;
flat in vec4 clipCorners;
flat in float glyphContour;

out vec4 pixel;

void main()
{
    bool isGlyph = glyphContour > 0.0;
    vec4 picture = texture(atlas, texel * texelSize, isGlyph ? FINEST_LEVEL : SPRITE_BIAS);

    vec2 across = dFdx(texel);
    vec2 up = dFdy(texel);
    float pixelsPerTexel = inversesqrt((dot(across, across) + dot(up, up)) * 0.5);
    float ink = clamp((picture.a - glyphContour) * fieldRange * pixelsPerTexel + 0.5, 0.0, 1.0);

    // Tiny text is blurred over more than the field's range, and would show its quads.
    ink *= min(picture.a * 16.0, 1.0);

    vec2 inside = step(clipCorners.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clipCorners.zw);
    pixel = (isGlyph ? vec4(ink) : picture) * tint * (inside.x * inside.y);
}
