noperspective in vec4 inShade, inSun, shadowAt;
uniform bool shadowed;
out vec4 result;

void main()
{
    float light = shadowed ? texture(shadowMap, shadowAt.xyz) : 1.0;
    result = vec4(mix(inShade.rgb, inSun.rgb, light), inShade.a);
}
