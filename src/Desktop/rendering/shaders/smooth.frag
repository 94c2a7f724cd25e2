// Smooths the movers' edges by blurring along them. Alpha above one half marks a mover; the rest is smooth already.
noperspective in vec2 pixel;
uniform sampler2D frame;
uniform vec2 texel;
out vec4 result;

vec4 near(vec2 offset)
{
    return texture(frame, (pixel + offset) * texel);
}

void main()
{
    ivec2 at = ivec2(pixel);
    vec4 a = texelFetch(frame, max(at + ivec2(-1, -1), 0), 0), b = texelFetch(frame, max(at + ivec2(1, -1), 0), 0);
    vec4 c = texelFetch(frame, max(at + ivec2(-1, 1), 0), 0), d = texelFetch(frame, at + ivec2(1, 1), 0);
    vec3 rising = (d - a).rgb, falling = (b - c).rgb;
    if (max(max(a.a, b.a), max(c.a, d.a)) < 0.52 || dot(rising, rising) + dot(falling, falling) < 0.004)
        discard;

    // Edges between equally bright colours count too, so the gradient is taken along the strongest colour change.
    vec3 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    vec2 along = normalize(vec2(dot(falling - rising, change), dot(rising + falling, change)));
    result = vec4((near(along * 0.4) + near(along * -0.4) + near(along * 1.1) + near(along * -1.1)).rgb / 4.0, 1.0);
}
