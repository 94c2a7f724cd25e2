// Lays the movers' shadows on the still picture, taking away only the sun that a pixel had.
noperspective in vec2 pixel;
uniform sampler2D picture, pictureDepth;
uniform vec2 pictureSize, viewCorner, shadowArea;
uniform mat4 sheetToShadow;
uniform vec3 shade;
out vec4 result;

void main()
{
    vec2 onSheet = pixel + viewCorner;
    ivec2 kept = ivec2(mod(onSheet, pictureSize));
    vec4 color = texelFetch(picture, kept, 0);
    vec3 at = (sheetToShadow * vec4(onSheet, texelFetch(pictureDepth, kept, 0).r, 1.0)).xyz;
    at.xy = clamp(at.xy, vec2(2.0 * shadowTexel), shadowArea - 2.0 * shadowTexel);
    result = vec4(mix(color.rgb, deepened(color.rgb) * shade, (1.0 - sunlight(at)) * color.a * 2.0), color.a);
}
