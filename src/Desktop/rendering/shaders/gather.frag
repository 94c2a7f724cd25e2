// Shrinks the picture to a quarter, keeping what glows as its colour and the shade of creases as its alpha.
noperspective in vec2 pixel;
uniform sampler2D source, sourceDepth;
uniform int samples;
uniform float depthRange, shadeRadius;
out vec4 result;

float depthAt(ivec2 at)
{
    return texelFetch(sourceDepth, max(at, 0), 0).r;
}

// On a flat surface two opposite neighbours average to the middle; in a crease they average a little nearer.
float crease(ivec2 at, ivec2 reach)
{
    float nearer = (depthAt(at) - 0.5 * (depthAt(at + reach) + depthAt(at - reach))) * depthRange;
    return clamp(nearer * 10.0 - 0.05, 0.0, 1.0) * clamp(1.5 - nearer * 3.0, 0.0, 1.0);
}

void main()
{
    // Each pixel of the cell looks another way, along a spiral; together they have looked all round.
    const mat2 goldenTurn = mat2(-0.7374, 0.6755, -0.6755, -0.7374);
    vec2 direction = vec2(0.0, shadeRadius * float(samples));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 16; i++)
    {
        ivec2 at = (ivec2(pixel) * 4 + ivec2(i & 3, i >> 2)) * samples;
        vec4 texel = texelFetch(source, at, 0);
        sum += vec4(texel.rgb * max(texel.a * 2.0 - 1.0, 0.0), crease(at, ivec2(direction * (0.4 + 0.04 * float(i)))));
        direction *= goldenTurn;
    }
    result = sum / 16.0;
}
