// A copy of what was painted on the sheet, moved across the view and nearer or further by its own depth.
uniform sampler2D colors, depths;
noperspective in vec2 texel;
flat in float shift;
out vec4 result;

void main()
{
    ivec2 at = ivec2(texel);
    float depth = texelFetch(depths, at, 0).r;
    if (depth == 1.0)
        discard;
    result = texelFetch(colors, at, 0);
    gl_FragDepth = depth + shift;
}
