// Lets the shade of the movers read four texels at once, where the driver can.
#extension GL_ARB_texture_gather : enable
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

// How much of the sun reaches a point of the shadow map. Four filtered taps on a tilted square hide its grid.
float sunlight(vec3 at)
{
    vec3 a = vec3(1.15, 0.5, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
}

// In shade a colour is lit mostly by its own surroundings, so it gets richer instead of greyer.
vec3 deepened(vec3 color)
{
    return color * (0.76 + 0.24 * color / max(max(color.r, color.g), max(color.b, 0.01)));
}
