layout(location = 0) in vec4 corner; // xy: pixels of the view, zw: texels of the sheet
layout(location = 1) in float depth;
uniform vec2 shown;
noperspective out vec2 texel;
flat out float shift;

void main()
{
    texel = corner.zw;
    shift = depth;
    gl_Position = vec4(corner.xy / shown * 2.0 - 1.0, 0.0, 1.0);
}
