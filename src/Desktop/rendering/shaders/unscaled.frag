// Puts the frame in the window pixel for pixel.
noperspective in vec2 pixel;
uniform sampler2D frame;
out vec4 result;

void main()
{
    result = vec4(texelFetch(frame, ivec2(pixel), 0).rgb, 1.0);
}
