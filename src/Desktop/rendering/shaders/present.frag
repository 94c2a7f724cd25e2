noperspective in vec2 pixel;
uniform sampler2D frame;
uniform vec2 texel;
out vec4 result;

void main()
{
    result = vec4(texture(frame, pixel * texel).rgb, 1.0);
}
