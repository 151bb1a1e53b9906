layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 origin;
layout(location = 4) in vec4 rotation;
layout(location = 5) in vec3 scale;
layout(location = 6) in vec4 tint;
layout(location = 7) in float glow;

uniform mat4 worldToClip;
uniform mat4 worldToSun;
uniform float shadowLift;

out vec4 surface;
out vec3 facing;
out vec3 onShadowMap;
out float height;

void main()
{
    vec3 world = origin + turn(position * scale, rotation);
    gl_Position = worldToClip * vec4(world, 1.0);
    surface = vec4(color.rgb * tint.rgb, glow);
    height = world.y;

    // Dividing by the scale, without the division.
    facing = normalize(turn(normal * scale.yzx * scale.zxy, rotation));

    // Looking the shadow up a filter's width off the surface keeps the surface from shading itself.
    onShadowMap = (worldToSun * vec4(world + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;
}
