// A piece of the kept picture in the frame, pixel for pixel: shift is where the frame's pixel lies in the picture.
uniform sampler2D picture;
uniform ivec2 shift;
out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(gl_FragCoord.xy) + shift, 0);
}
