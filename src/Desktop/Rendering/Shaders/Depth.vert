layout(location = 0) in vec3 position;
layout(location = 3) in vec3 origin;
layout(location = 4) in vec4 rotation;
layout(location = 5) in vec3 scale;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(origin + turn(position * scale, rotation), 1.0);
}
