layout(location = 0) in vec4 rect;
uniform vec4 shown;
noperspective out vec2 pixel;

void main()
{
    pixel = mix(rect.xy, rect.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    gl_Position = vec4((pixel - shown.xy) / shown.zw * 2.0 - 1.0, 0.0, 1.0);
}
