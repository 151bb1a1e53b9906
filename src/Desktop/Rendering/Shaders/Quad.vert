layout(location = 0) in vec4 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 clip;
layout(location = 4) in float contour;

out vec2 texel;
out vec4 tint;
flat out vec4 clipCorners;
flat out float glyphContour;

void main()
{
    gl_Position = position;
    texel = atlasPoint;
    tint = vec4(color.rgb * color.a, color.a);
    clipCorners = vec4(clip.xy, clip.xy + clip.zw);
    glyphContour = contour;
}
