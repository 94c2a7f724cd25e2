noperspective in vec4 inShade, inSun, shadowAt;
out vec4 result;

void main()
{
    result = vec4(inSun.rgb, inShade.a);
}
