layout(location = 0) in vec3 position;
layout(location = 4) in mat4 toWorld;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * (toWorld * vec4(position, 1.0));
}
