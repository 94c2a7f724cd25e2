// A UI quad on a floor or wall, drawn into the world's frame with its depth there, so that the frame's depth test hides it.
layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 inDepthTexture;
uniform vec2 window;
noperspective out vec2 uv;
noperspective out vec4 tint;

void main()
{
    uv = texel;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4((pixel / window * 2.0 - 1.0) * vec2(1.0, -1.0), inDepthTexture.z * 2.0 - 1.0, 1.0);
}
