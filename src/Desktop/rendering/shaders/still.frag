noperspective in vec4 inShade, inSun, shadowAt;
uniform float glass;
out vec4 result;

void main()
{
    float light = sunlight(shadowAt.xyz);
    // Alpha carries what later passes need: up to one half it is the share of sun, above that the glow.
    float note = shadowAt.w > 0.01 ? 0.5 + 0.5 * shadowAt.w : 0.5 * light * inSun.a;
    result = vec4(mix(inShade.rgb, inSun.rgb, light), mix(note, inShade.a, glass));
}
