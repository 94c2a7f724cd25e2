uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

// How much of the sun reaches a point of the shadow map. Four filtered taps on a tilted square hide its grid.
float sunlight(vec3 at)
{
    vec3 a = vec3(0.95, 0.4, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
}
